// Stretches the scene over the window, blending along the edges that it finds.
in vec2 across;
out vec4 pixel;

uniform sampler2D colorMap;

vec3 look(vec2 uv) { return textureLod(colorMap, uv, 0.0).rgb; }

float brightness(ivec2 at, ivec2 last)
{
    return dot(texelFetch(colorMap, clamp(at, ivec2(0), last), 0).rgb, vec3(0.3, 0.55, 0.15));
}

void main()
{
    ivec2 size = textureSize(colorMap, 0);
    vec2 uv = across * 0.5 + 0.5;
    ivec2 at = ivec2(uv * vec2(size));
    float lowLeft = brightness(at + ivec2(-1, -1), size - 1);
    float lowRight = brightness(at + ivec2(1, -1), size - 1);
    float highLeft = brightness(at + ivec2(-1, 1), size - 1);
    float highRight = brightness(at + ivec2(1, 1), size - 1);

    vec2 slope = vec2(lowRight + highRight - lowLeft - highLeft, highLeft + highRight - lowLeft - lowRight);
    vec2 along = vec2(slope.y, -slope.x) / (max(abs(slope.x), abs(slope.y)) + 0.04);
    vec2 reach = along * 0.62 / vec2(size);
    pixel = vec4((look(uv + reach) + look(uv - reach)) * 0.5, 1.0);
}
