in vec2 across;
out vec4 pixel;

// Red: the clouds' density. Green: how it changes towards the light. Blue: fine detail.
uniform sampler2D colorMap;

vec3 hash(vec3 cell)
{
    cell = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    return fract((cell.xxy + cell.yxx) * cell.zyx);
}

float stars(vec3 direction)
{
    vec3 place = direction * 70.0;
    vec3 chance = hash(floor(place));
    float spot = saturate(1.0 - length(fract(place) - 0.25 - 0.5 * chance) * 5.5);
    return spot * spot * (0.25 + 3.0 * chance.x * chance.y) * saturate(direction.y * 5.0);
}

// A pale disc with darker seas and a halo.
vec3 moon(vec3 direction, float away)
{
    vec3 offset = (direction - toSun.xyz) * 30.0;
    float seas = saturate(1.3 - 3.0 * distance(offset, vec3(0.25, 0.2, 0.1)))
        + saturate(1.1 - 3.5 * distance(offset, vec3(-0.3, -0.15, -0.2)));
    return vec3(0.86, 0.9, 1.0) * (smoothstep(0.031, 0.028, away) * (0.85 - 0.3 * seas) + 0.06 / (1.0 + away * away * 220.0));
}

void main()
{
    vec3 direction = normalize(viewForward.xyz + viewRight.xyz * across.x + viewUp.xyz * across.y);
    float height = max(direction.y, 0.0);
    float away = distance(direction, toSun.xyz);
    float night = sunLight.w;

    vec3 sky = skyGradient(height);
    float halo = (1.0 - night) * saturate(height * 12.0) / (1.0 + away * away * 45.0);
    sky += sunLight.rgb * (halo * (0.22 + 0.6 * halo * halo) + (1.0 - night) * smoothstep(0.03, 0.02, away) * 3.0);
#ifdef STARRY
    sky += (vec3(0.85, 0.9, 1.0) * stars(direction) * step(0.04, away) + moon(direction, away)) * night;
#endif

    vec2 overhead = direction.xz / (height + 0.22) * 0.13 + eye.w * vec2(0.0011, 0.0004);
    vec3 field = textureLod(colorMap, overhead, 0.0).rgb;
    float detail = textureLod(colorMap, overhead * 4.3, 0.0).b;
    float density = field.r + (detail - 0.5) * 0.16 - (0.82 - 0.6 * cloud.w);
    float cover = smoothstep(0.0, 0.13, density) * smoothstep(0.015, 0.2, height);
    float shade = saturate(density * 2.2 + (field.g - 0.5) * 1.6);
    vec3 clouds = mix(cloud.rgb, cloud.rgb * 0.52 + zenith.rgb * 0.22, shade * 0.8) + sunLight.rgb * halo * 0.3;
    sky = mix(sky, clouds, cover * 0.94);

    // Dither, or the gradient would band.
    float grain = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(toDisplay(min(sky, 1.0)) + grain / 255.0, 1.0);
}
