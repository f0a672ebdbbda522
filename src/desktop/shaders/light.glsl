// The near map on the left, the far one on the right.
uniform sampler2DShadow shadowMaps;

// How much of the sun reaches a point, 0..1, from where it falls in each map (as surface.vert finds it).
float sunlit(vec3 near, vec3 far)
{
    const float spread = SHADOW_SPREAD;

    // A little grain hides the seam between the two maps.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403)));
    bool isNear = max(abs(near.x), abs(near.y)) < 0.98 - 0.07 * grain;
    vec3 at = (isNear ? near : far) * 0.5 + 0.5;
    at.x = at.x * 0.5 + (isNear ? 0.0 : 0.5);
    at.z -= (isNear ? shadowTexel.x : shadowTexel.y) * shadowTexel.w * 0.6;

    float sum = 0.0;
    for (int tap = 0; tap < SHADOW_TAPS; tap++)
    {
        float angle = SHADOW_TAPS > 4 ? float(tap) * 2.399963 : float(tap) * 6.283185 / float(SHADOW_TAPS) + 0.46;
        // A single look stays on the point itself, or the shadow would shift from what throws it.
        float radius = SHADOW_TAPS == 1 ? 0.0 : spread * (SHADOW_TAPS > 4 ? sqrt((float(tap) + 0.5) / float(SHADOW_TAPS)) : 0.8);
        sum += texture(shadowMaps, vec3(at.xy + vec2(0.5 * cos(angle), sin(angle)) * radius * shadowTexel.z, at.z));
    }

    float beyond = isNear ? 0.0 : saturate((max(abs(far.x), abs(far.y)) - 0.88) * 10.0);
    return mix(sum / float(SHADOW_TAPS), 1.0, beyond);
}

// The brightness of a light's image in a surface, as a multiple of the light's own.
float highlight(vec3 normal, vec3 toEye, vec3 toLight, float roughness)
{
    float alignment = saturate(dot(normal, normalize(toEye + toLight)));
    float width = roughness * roughness;
    width *= width;
    float falloff = alignment * alignment * (width - 1.0) + 1.0;
    return min(width / (4.0 * falloff * falloff), 300.0);
}

// What a mirror would show: sky, a bright horizon, a made-up skyline and the ground, blurred by roughness.
vec3 surroundings(vec3 direction, float roughness, float sun)
{
    float blur = 0.02 + roughness * roughness * 1.3;
    vec3 daylight = skyLight.rgb + sunLight.rgb * max(toSun.y, 0.0);
    vec2 waves = abs(fract(direction.xz * vec2(1.7, 2.3) + direction.zx * 0.6) - 0.5);
    float skyline = 0.03 + 0.08 * (waves.x + waves.y) * (1.0 - roughness);

    vec3 sky = skyGradient(max(direction.y, 0.0) * 0.55);
    float bank = saturate(1.0 - abs(direction.y - 0.5 + 0.3 * waves.x) * 5.0) * waves.y * 2.0;
    sky = mix(sky, cloud.rgb, bank * cloud.w) * (1.0 + 0.35 * sun);
    vec3 ground = daylight * mix(vec3(0.055, 0.065, 0.06), vec3(0.2, 0.19, 0.175), saturate(0.15 - direction.y * 1.6));
    return mix(ground, sky, smoothstep(-blur, blur, direction.y - skyline));
}

#ifdef LAMPLIT
void addLamps(vec3 place, vec3 normal, vec3 toEye, float roughness, inout vec3 light, inout vec3 glints)
{
    // Bounded by the level's lamps as well, so that the compiler knows the loop's length; the lamps in use end it
    // sooner, for each one costs every lit pixel.
    int used = int(viewForward.w);
    for (int lamp = 0; lamp < LAMPS; lamp++)
    {
        if (lamp >= used)
            break;
        vec3 offset = lampPlace[lamp].xyz - place;
        float squared = dot(offset, offset) + 1e-4;
        vec3 toLamp = offset * inversesqrt(squared);
        float reach = saturate(1.0 - squared * lampPlace[lamp].w);
        float cone = saturate(dot(lampCone[lamp], vec4(toLamp, 1.0)));

        // Wrapping the light round a little lets a headlight show on the road that it only grazes.
        float facing = dot(normal, toLamp);
        vec3 arriving = lampLight[lamp].rgb * (reach * reach * cone * cone * saturate(facing * 8.0 + 0.3));
        light += arriving * (0.3 + 0.7 * facing);
#ifdef SHINY
        glints += arriving * highlight(normal, toEye, toLamp, max(roughness, 0.22));
#endif
    }
}
#endif
