// Shared by the shaders that draw the world. Colours in this block are linear; it mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToNearShadow;
    mat4 worldToFarShadow;
    vec4 eye;           // w: seconds
    vec4 viewRight;     // the three span the picture, one metre ahead
    vec4 viewUp;
    vec4 viewForward;   // w: lamps in use
    vec4 toSun;         // w: night glow
    vec4 sunLight;      // w: stars
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;       // w: 1 / haze distance
    vec4 cloud;         // w: cover
    vec4 shadowTexel;   // x, y: metres in the near and the far map; z: share of a map; w: depth per metre
    vec4 lampPlace[MOST_LAMPS];   // w: 1 / range squared
    vec4 lampLight[MOST_LAMPS];
    vec4 lampCone[MOST_LAMPS];    // a plane in the space of directions: 0 at the cone's rim, 1 in its core
};

// In texels of the sun's map: how far apart its looks lie, and what a surface is lifted by before it looks.
#define SHADOW_SPREAD (SHADOW_TAPS > 8 ? 3.4 : SHADOW_TAPS > 4 ? 2.2 : 1.1)

// A gamma of 2 is close to sRGB's, far cheaper, and brings every colour back exactly as it was authored.
vec3 toLinear(vec3 color) { return color * color; }

vec3 toDisplay(vec3 light) { return sqrt(light); }

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// Leaves all but the brightest light alone, then rolls off without shifting hue and pales towards white.
vec3 toneMapped(vec3 light)
{
    const float knee = 0.68;
    const float room = 1.0 - knee;
    float peak = max(max(light.r, light.g), max(light.b, knee));
    float rolled = 1.0 - room * room / (peak - knee + room);
    float excess = (peak - rolled) * 0.22;
    return mix(light * (rolled / peak), vec3(rolled), excess / (1.0 + excess));
}

// The clear sky at a height above the horizon, 0..1.
vec3 skyGradient(float height)
{
    float low = 1.0 - height;
    low *= low;
    return mix(zenith.rgb, horizon.rgb, low * low * (0.45 + 0.55 * low));
}
