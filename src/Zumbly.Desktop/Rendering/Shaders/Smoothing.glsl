// Copies the scene to the window, blurring along edges (never across them) to hide their steps.
VARYING vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec2 texel;
out vec4 result;

vec3 at(vec2 offset)
{
    return textureLod(picture, uv + offset * texel, 0.0).rgb;
}

void main()
{
    const vec3 brightness = vec3(0.35, 0.5, 0.15);
    float a = dot(at(vec2(-0.5, 0.5)), brightness);
    float b = dot(at(vec2(0.5, 0.5)), brightness);
    float c = dot(at(vec2(-0.5, -0.5)), brightness);
    float d = dot(at(vec2(0.5, -0.5)), brightness);
    vec2 along = vec2(a + b - c - d, a + c - b - d);
    along *= 0.8 / max(length(along), 0.12);
    result = vec4(0.5 * (at(along) + at(-along)), 1.0);
}
#endif
