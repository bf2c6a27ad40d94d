VARYING vec3 direction;

#ifdef VERTEX
void main() {
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    direction = eyeForward.xyz + eyeRight.xyz * corner.x + eyeUp.xyz * corner.y;
    gl_Position = vec4(corner, misc.w, 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 result;

void main() {
    float low = 1.0 - clamp(normalize(direction).y * 2.2 - 0.04, 0.0, 1.0);
    result = vec4(mix(zenith.rgb, horizon.rgb, low * low), 1.0);
}
#endif
