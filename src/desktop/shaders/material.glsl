// Mirrors MeshPainter.SetMaterial.
uniform vec4 material[6];
#define tint material[0]
#define decalTint material[1]
#define emission material[2].rgb
#define coversBackground material[2].w
#define tiling material[3].xy
#define normalStrength material[3].z
#define dirtiness material[3].w
#define leastGloss material[4].x
#define leastMetal material[4].y
#define decalRepeats material[4].z
#define pearl material[5]

// Pictures are stored top row first, with their alpha multiplied in.
uniform sampler2D colorMap;
uniform sampler2D normalMap;
uniform sampler2D decalMap;
uniform sampler2D dirtMap;

vec4 look(sampler2D map, vec2 uv) { return texture(map, vec2(uv.x, 1.0 - uv.y)); }
