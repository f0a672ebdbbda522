#ifdef CUTOUT
in vec3 uvAndMetal;
#endif

void main()
{
#ifdef CUTOUT
    if (look(colorMap, uvAndMetal.xy * tiling).a < 0.5)
        discard;
#endif
}
