in vec2 mapUv;
in vec4 shade;
out vec4 pixel;

uniform sampler2D colorMap;

void main()
{
#ifdef COLOR_MAP
    pixel = shade * texture(colorMap, mapUv);
#else
    pixel = shade;
#endif
}
