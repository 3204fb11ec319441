// Colours are premultiplied; an alpha of 0 adds light.
VARYING vec2 uv;
VARYING vec4 color;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 corner;
layout(location = 2) in vec4 tint;
uniform mat4 viewProjection;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    uv = corner;
    color = tint;
}
#else
uniform sampler2D picture;
out vec4 result;

void main()
{
    result = texture(picture, uv) * color;
}
#endif
