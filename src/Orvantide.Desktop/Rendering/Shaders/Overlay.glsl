// The interface: quads in window pixels from the top left, blended with alpha multiplied in.

VARYING vec2 uv;
flat VARYING vec4 tint;
// x: how grey; y: how much only the texture's alpha counts; z: how brightened.
flat VARYING vec3 effects;

#ifdef VERTEX
layout(location = 0) in vec2 cornerPixel;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerTint;
layout(location = 3) in vec3 cornerEffects;
uniform vec2 windowSize;

void main() {
    uv = cornerUv;
    tint = vec4(cornerTint.rgb * cornerTint.a, cornerTint.a);
    effects = cornerEffects;
    gl_Position = vec4((cornerPixel / windowSize * 2.0 - 1.0) * vec2(1, -1), 0, 1);
}
#endif

#ifdef FRAGMENT
uniform sampler2D sheet;
uniform float straightAlpha;
out vec4 pixel;

void main() {
    vec4 texel = texture(sheet, uv);
    texel.rgb = mix(texel.rgb * mix(1.0, texel.a, straightAlpha), texel.aaa, effects.y);
    texel *= tint;
    texel.rgb = min(texel.rgb * (1.0 + 0.11 * effects.z), texel.aaa);
    // A cool grey, so that what is disabled still belongs to the theme.
    vec3 grey = dot(texel.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.8, 0.83, 0.92);
    pixel = vec4(mix(texel.rgb, grey, effects.x), texel.a);
}
#endif
