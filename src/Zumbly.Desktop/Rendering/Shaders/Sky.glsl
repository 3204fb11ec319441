// A gradient behind everything, by the height of the line of sight.
VARYING vec3 sight;

#ifdef VERTEX
uniform mat4 toWorld;
uniform vec3 eye;

void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 1.0, 1.0);
    vec4 far = toWorld * gl_Position;
    sight = far.xyz / far.w - eye;
}
#else
uniform vec4 top;
uniform vec4 horizon;
out vec4 result;

void main()
{
    float height = clamp(normalize(sight).y * 2.4, 0.0, 1.0);
    result = mix(horizon, top, height * (2.0 - height));
}
#endif
