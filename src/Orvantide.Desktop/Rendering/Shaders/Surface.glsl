// Every mesh and stream. Light multiplies squared colours, so the colour itself takes the light's root.
uniform vec4 surface; // gloss, rim, fogged, and 0 if blended or else 1 + glow

VARYING vec4 colour;
VARYING float depth;
#ifdef TEXTURED
VARYING vec2 uv;
#endif
#if defined(PER_PIXEL) || defined(CASCADED)
VARYING vec3 worldPosition;
VARYING vec3 worldNormal;
#endif
#if defined(LIT) && !defined(PER_PIXEL) && defined(SHADOWED)
VARYING vec3 sunGain;
#endif
#if defined(SHADOWED) && !defined(CASCADED)
VARYING vec3 shadowPoint;
#endif

const float NormalOffsetTexels = 1.6;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColour;
uniform mat4 model;
uniform vec4 tint;
uniform vec2 uvOffset;

#ifdef SKINNED
layout(location = 4) in vec4 inBones;
layout(location = 5) in vec4 inWeights;
uniform vec4 bones[96 * 3];

mat3x4 bone(float index) {
    int row = int(index) * 3;
    return mat3x4(bones[row], bones[row + 1], bones[row + 2]);
}

// The count of bones is compiled in: a software driver would work through every branch for each vertex.
mat3x4 skin() {
#if defined(FOUR_BONES)
    return bone(inBones.x) * inWeights.x + bone(inBones.y) * inWeights.y + bone(inBones.z) * inWeights.z
        + bone(inBones.w) * inWeights.w;
#elif defined(TWO_BONES)
    return (bone(inBones.x) * inWeights.x + bone(inBones.y) * inWeights.y) * (1.0 / (inWeights.x + inWeights.y));
#else
    return bone(inBones.x);
#endif
}
#endif

void main() {
#ifdef SKINNED
    mat3x4 pose = skin();
    vec3 position = vec4(inPosition, 1.0) * pose;
    vec3 normal = vec4(inNormal, 0.0) * pose;
#else
    vec3 position = (model * vec4(inPosition, 1.0)).xyz;
    vec3 normal = mat3(model) * inNormal;
#endif
    gl_Position = viewProjection * vec4(position, 1.0);
#ifdef BACKDROP
    gl_Position.z = misc.w * gl_Position.w;
#endif
#ifndef DEPTH_ONLY
    colour = inColour * tint;
    depth = dot(position - eye.xyz, eyeForward.xyz);
#ifdef TEXTURED
    uv = inUv + uvOffset;
#endif
#ifdef LIT
    normal = normalize(normal);
#if defined(PER_PIXEL) || defined(CASCADED)
    worldPosition = position;
    worldNormal = normal;
#endif
#if defined(SHADOWED) && !defined(CASCADED)
    shadowPoint = (toShadow[0] * vec4(position + normal * cascadeTexels.x * NormalOffsetTexels, 1.0)).xyz;
#endif
#ifndef PER_PIXEL
    float glow = max(min(surface.w, 1.0) * (1.0 - inColour.a), surface.w - 1.0);
    vec3 ambient = ambientLight(normal);
    vec3 inSun = mix(sqrt(ambient + directLight(normal)), vec3(1.0), glow);
#ifdef SHADOWED
    vec3 inShade = mix(sqrt(ambient), vec3(1.0), glow);
    sunGain = colour.rgb * (inSun - inShade);
    colour.rgb *= inShade;
#else
    colour.rgb *= inSun;
#endif
#endif
#endif
#endif
}
#endif

#ifdef FRAGMENT
#ifdef DEPTH_ONLY
void main() {}
#else
out vec4 result;
uniform sampler2D picture;

bool isFinite(vec2 value) {
    return !any(isnan(value)) && !any(isinf(value));
}

// A texture's sample, sharp where it is seen at a slant: up to misc.z trilinear probes along the long axis of the
// pixel's footprint, each from the level of detail that its share of that axis needs. The driver is asked for no
// anisotropic filtering of its own, since a software driver's held a frame for seconds and at times for minutes; here
// the work of a pixel is bounded whatever its coordinates, also where they are carried on past a triangle's edge.
vec4 sampleTexture(sampler2D picture, vec2 uv) {
    if (misc.z <= 1.0)
        return texture(picture, uv);
    const float Least = 1.0 / 64.0;
    const int MostProbes = 4;
    vec2 texels = vec2(textureSize(picture, 0));
    vec2 across = dFdx(uv) * texels;
    vec2 down = dFdy(uv) * texels;
    across = isFinite(across) ? across : vec2(0.0);
    down = isFinite(down) ? down : vec2(0.0);
    float acrossReach = length(across);
    float downReach = length(down);
    vec2 major = acrossReach >= downReach ? across : down;
    float reach = max(max(acrossReach, downReach), Least);
    float width = abs(across.x * down.y - across.y * down.x) / reach;
    float probes = clamp(ceil(reach / max(width, Least)), 1.0, min(misc.z, float(MostProbes)));
    float level = log2(reach / probes);
    vec2 step = major / texels / probes;
    vec2 first = isFinite(uv) ? uv - step * (probes - 1.0) * 0.5 : vec2(0.0);
    vec4 sum = vec4(0.0);
    for (int probe = 0; probe < MostProbes; probe++) {
        if (float(probe) >= probes)
            break;
        sum += textureLod(picture, first + step * float(probe), level);
    }
    return sum / probes;
}

#ifdef SHADOWED
uniform sampler2DArrayShadow shadowMaps;

float sunShare() {
#ifdef CASCADED
    int cascade = int(dot(step(cascadeEnds.xyz, vec3(depth)), vec3(1.0)));
    vec3 lifted = worldPosition + worldNormal * cascadeTexels[cascade] * NormalOffsetTexels;
    vec4 point = vec4((toShadow[cascade] * vec4(lifted, 1.0)).xyz, cascade).xywz;
#else
    vec4 point = vec4(shadowPoint.xy, 0.0, shadowPoint.z);
#endif
#ifdef SOFT
    vec4 along = vec4(0.75, 0.3, 0.0, 0.0) * misc.y;
    vec4 across = vec4(-0.3, 0.75, 0.0, 0.0) * misc.y;
    float share = 0.25 * (texture(shadowMaps, point + along) + texture(shadowMaps, point - along)
        + texture(shadowMaps, point + across) + texture(shadowMaps, point - across));
#else
    float share = texture(shadowMaps, point);
#endif
    return mix(share, 1.0, clamp(depth / misc.x * 5.0 - 4.0, 0.0, 1.0));
}
#else
float sunShare() { return 1.0; }
#endif

void main() {
    vec4 shade = colour;
#if defined(LIT) && !defined(PER_PIXEL) && defined(SHADOWED)
    shade.rgb += sunGain * sunShare();
#endif
#ifdef TEXTURED
    shade *= sampleTexture(picture, uv);
#endif
#ifdef PER_PIXEL
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
    vec3 toEye = normalize(eye.xyz - worldPosition);
    float sun = sunShare();
    float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    float highlight = pow(max(dot(normal, normalize(toEye + toSun.xyz)), 0.0), 28.0);
    vec3 light = ambientLight(normal) + directLight(normal) * sun;
    vec3 sheen = sunlight.rgb * (highlight * sun * surface.x)
        + lightFromAbove.rgb * (edge * edge * edge * surface.y * (0.65 + 0.35 * normal.y));
    shade.rgb = sqrt(shade.rgb * shade.rgb * (light + max(surface.w - 1.0, 0.0) * 0.6) + sheen);
#endif
    float alpha = max(shade.a, min(surface.w, 1.0));
#ifndef BACKDROP
    shade.rgb = mix(shade.rgb, horizon.rgb, clamp((depth - fog.x) * fog.y, 0.0, 1.0) * surface.z);
    alpha *= mix(1.0, clamp((fog.w - depth) * fog.z, 0.0, 1.0), surface.z);
#endif
    result = vec4(min(shade.rgb, 1.0) * alpha, alpha);
}
#endif
#endif
