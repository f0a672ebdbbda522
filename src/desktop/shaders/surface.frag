in vec4 placeAndGloss;
in vec4 normalAndGlow;
in vec4 colorAndAlpha;
#if defined(MAPPED) || defined(SHINY)
in vec3 uvAndMetal;
#endif
#ifndef UNLIT
in vec3 nearShadow;
in vec3 farShadow;
#endif

out vec4 pixel;

#ifdef NORMAL_MAP
// Meshes carry no tangents: the map's axes are found from how the coordinates change across the screen.
vec3 bumped(vec3 normal, vec3 place, vec2 uv, float strength)
{
    vec3 acrossY = cross(dFdy(place), normal);
    vec3 acrossX = cross(normal, dFdx(place));
    vec3 alongU = acrossY * dFdx(uv.x) + acrossX * dFdy(uv.x);
    vec3 alongV = acrossY * dFdx(uv.y) + acrossX * dFdy(uv.y);
    float scale = sign(dot(dFdx(place), acrossY)) * inversesqrt(max(max(dot(alongU, alongU), dot(alongV, alongV)), 1e-30));
    vec2 slope = (look(normalMap, uv).xy * 2.0 - 1.0) * strength * scale;
    return normalize(normal + alongU * slope.x + alongV * slope.y);
}
#endif

void main()
{
    vec4 own = colorAndAlpha;
#ifdef COLOR_MAP
    vec4 texel = look(colorMap, uvAndMetal.xy * tiling);
    own *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    float coated = step(-0.5, placeAndGloss.w);
    vec3 color = own.rgb * mix(vec3(1.0), tint.rgb, coated);
    float alpha = own.a * tint.a;
#ifdef CUTOUT
    if (alpha < 0.5)
        discard;
#endif
#ifndef BLENDED
    alpha = 1.0;
#endif

    float cleanness = 1.0;
    float bareness = 1.0;
#ifdef DECAL_MAP
    vec4 decal = look(decalMap, uvAndMetal.xy * decalRepeats) * (decalTint.a * coated);
    color = color * (1.0 - decal.a) + decal.rgb * decalTint.rgb;
    bareness -= decal.a;
#endif
#ifdef DIRT_MAP
    vec4 dirt = look(dirtMap, uvAndMetal.xy) * (dirtiness * mix(0.3, 1.0, coated));
    color = color * (1.0 - dirt.a) + dirt.rgb;
    cleanness -= dirt.a;
    alpha = mix(alpha, 1.0, dirt.a);
#endif

    vec3 place = placeAndGloss.xyz;
    float range = distance(eye.xyz, place);
    vec3 albedo = toLinear(color);
    vec3 glow = emission * toLinear(own.rgb);

#ifdef UNLIT
    vec3 shown = min(albedo + glow, 1.0);
#else
    vec3 toEye = (eye.xyz - place) / range;
    vec3 surface = normalize(gl_FrontFacing ? normalAndGlow.xyz : -normalAndGlow.xyz);
#ifdef NORMAL_MAP
    vec3 normal = bumped(surface, place, uvAndMetal.xy * tiling, normalStrength * coated);
#else
    vec3 normal = surface;
#endif

    float facing = saturate(dot(normal, toSun.xyz));
    float sun = sunlit(nearShadow, farShadow);

    // Walls out of the sun still differ by how they are turned, so that shapes read in the shade.
    vec3 light = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5);
    light *= 1.0 + 0.14 * dot(normal.xz, toSun.xz + toSun.zx * vec2(0.7, -0.7));
    light += sunLight.rgb * (sun * facing);

    float gloss = mix(placeAndGloss.w + 2.0, max(placeAndGloss.w, leastGloss), coated) * cleanness;
    float roughness = max(1.0 - gloss, 0.1);
    vec3 glints = vec3(0.0);
#ifdef LAMPLIT
    addLamps(place, normal, toEye, roughness, light, glints);
#endif
    vec3 lit = albedo * light;

#ifdef SHINY
    float metal = max(uvAndMetal.z, leastMetal * coated) * cleanness * bareness;
    float grazing = 1.0 - saturate(dot(normal, toEye));
    float squared = grazing * grazing;
    lit = mix(lit, pearl.rgb * light, grazing * pearl.a * coated * cleanness * bareness);
    float coat = gloss * gloss * (0.06 + 0.6 * squared * squared);
#ifdef BLENDED
    coat += gloss * gloss * 0.08;
#endif
    vec3 mirrored = surroundings(reflect(-toEye, normal), roughness, sun);
    glints += sunLight.rgb * (sun * saturate(facing * 4.0) * highlight(normal, toEye, toSun.xyz, roughness));

    // Metal keeps some diffuse light, standing in for the surroundings that it does not mirror.
    lit = mix(lit, albedo * (mirrored + light * 0.16 + min(glints, 6.0) * 0.5), metal);
    vec3 sheen = mirrored * coat + glints * (0.05 * gloss);
#ifdef BLENDED
    float cover = mix(alpha, 1.0, saturate(coat + glints.g * 0.05));
    lit = (lit * alpha * (1.0 - coat) + sheen) / max(cover, 0.004);
    alpha = cover;
#else
    lit = lit * (1.0 - coat) + sheen;
#endif
#endif

    vec3 shown = toneMapped(lit + glow + albedo * (normalAndGlow.w * toSun.w * 1.5));
#endif

    // Half at the haze distance, and slow to start so that the street stays clear. Mixed as light, it would grey
    // dark colours a few metres away.
    float depth = range * horizon.w;
    depth *= 0.3 + 0.7 * depth;
    shown = mix(toDisplay(shown), toDisplay(horizon.rgb) * coversBackground, depth / (1.0 + depth));
    pixel = vec4(shown, coversBackground) * alpha;
}
