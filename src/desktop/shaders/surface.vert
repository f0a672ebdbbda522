layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 finish;    // gloss, metal, night glow, (bone + 128 if bare) / 255
layout(location = 4) in vec2 uv;

#ifdef SKINNED
uniform mat4 toWorld[MOST_BONES];
#else
uniform mat4 toWorld[1];
#endif

// A software rasteriser pays for each output of each triangle, so they are packed tightly.
#ifndef DEPTH_ONLY
out vec4 placeAndGloss;
out vec4 normalAndGlow;
out vec4 colorAndAlpha;
#endif
#if defined(MAPPED) || (defined(SHINY) && !defined(DEPTH_ONLY))
out vec3 uvAndMetal;
#endif
#if !defined(DEPTH_ONLY) && !defined(UNLIT)
out vec3 nearShadow;
out vec3 farShadow;

// Where a point falls in each of the sun's maps. It looks from just above the surface, on the side that the eye sees,
// which avoids acne without detaching shadows from what throws them. The lift is even across a flat face, so the
// places between its corners are exact.
void findInShadowMaps(vec3 place, vec3 normal)
{
    vec3 towardsEye = dot(normal, eye.xyz - place) < 0.0 ? -normal : normal;
    float facing = clamp(dot(towardsEye, toSun.xyz), 0.0, 1.0);
    vec3 lift = towardsEye * ((SHADOW_SPREAD + 0.7) * (1.0 - 0.6 * facing * facing));
    nearShadow = (worldToNearShadow * vec4(place + lift * shadowTexel.x, 1.0)).xyz;
    farShadow = (worldToFarShadow * vec4(place + lift * shadowTexel.y, 1.0)).xyz;
}
#endif

void main()
{
#ifdef SKINNED
    mat4 pose = toWorld[int(finish.w * 255.0 + 0.5) & 127];
#else
    mat4 pose = toWorld[0];
#endif
    vec3 place = (pose * vec4(position, 1.0)).xyz;
    gl_Position = worldToClip * vec4(place, 1.0);

#ifndef DEPTH_ONLY
    // Dividing by each axis's squared length keeps normals true under uneven scale.
    mat3 axes = mat3(pose);
    vec3 scales = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    // A bare vertex is marked by a gloss that is lower by 2.
    placeAndGloss = vec4(place, finish.x - 2.0 * step(0.5, finish.w));
    normalAndGlow = vec4(axes * (normal / max(scales, 1e-12)), finish.z);
    colorAndAlpha = color;
#endif
#if !defined(DEPTH_ONLY) && !defined(UNLIT)
    findInShadowMaps(place, normalize(normalAndGlow.xyz));
#endif
#if defined(MAPPED) || (defined(SHINY) && !defined(DEPTH_ONLY))
    uvAndMetal = vec3(uv, finish.y);
#endif
}
