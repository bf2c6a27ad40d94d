// What stays the same for every draw of one pass. FrameUniforms.cs mirrors this block.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 toShadow[4];
    vec4 eye;
    vec4 eyeForward;
    vec4 eyeRight;      // scaled to the picture's edge at depth 1
    vec4 eyeUp;
    vec4 toSun;
    vec4 sunlight;
    vec4 lightFromAbove;
    vec4 lightFromBelow;
    vec4 horizon;
    vec4 zenith;
    vec4 fog;           // start, 1 / length, 1 / length of the melt into the backdrop, far
    vec4 cascadeEnds;
    vec4 cascadeTexels; // world size of one texel of each shadow map
    vec4 misc;          // shadow distance, shadow texel in uv, most anisotropy, clip depth of the backdrop
};

vec3 ambientLight(vec3 normal) {
    return mix(lightFromBelow.rgb, lightFromAbove.rgb, normal.y * 0.5 + 0.5);
}

vec3 directLight(vec3 normal) {
    return sunlight.rgb * smoothstep(0.0, 0.8, dot(normal, toSun.xyz));
}
