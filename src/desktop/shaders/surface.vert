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
#if defined(MAPPED) || (defined(SHINY) && !defined(DEPTH_ONLY))
    uvAndMetal = vec3(uv, finish.y);
#endif
}
