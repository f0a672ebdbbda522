layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec2 windowSize;

out vec2 mapUv;
out vec4 shade;

void main()
{
    mapUv = vec2(uv.x, 1.0 - uv.y);
    shade = vec4(color.rgb * color.a, color.a);
    gl_Position = vec4(position / windowSize * 2.0 - 1.0, 0.0, 1.0);
}
