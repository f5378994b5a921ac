// Mirrors ViewBlock.cs. Colours are as they are shown, not linear.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 shadowMatrix;  // from the world into the shadow map
    vec4 eye;           // w: seconds, for the clouds
    vec4 toSun;         // w: 1 where there is a shadow map
    vec4 sunColor;      // w: the metres across a texel of the shadow map
    vec4 skyFill;       // w: the height of the streets
    vec4 groundFill;    // w: 1 / visibility, 0 for clear air
    vec4 zenith;        // w: cloud cover
    vec4 horizon;
    vec4 sunHaze;
};

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// The colour of the air along a line of sight: warm towards the sun, cool away from it.
vec3 hazeColor(vec3 sight)
{
    float sunward = saturate(dot(sight, toSun.xyz) * 0.55 + 0.55);
    return mix(horizon.rgb, sunHaze.rgb, sunward * sunward * sunward);
}

float hazeAmount(float metres)
{
    float far = saturate(metres * groundFill.w);
    return far * (0.55 + far * (1.15 - 0.7 * far));
}

vec3 skyColor(vec3 sight)
{
    float low = 1.0 - saturate(sight.y);
    low *= low;

    // Passing through pale blue on the way down keeps a warm horizon from turning the sky grey.
    float lowest = low * low;
    return mix(mix(zenith.rgb, horizon.rgb, low * (0.55 + 0.45 * low)), hazeColor(sight), lowest * lowest);
}

// A cheap, tight highlight of a cosine.
float highlight(float cosine, float tightness)
{
    float falloff = saturate(1.0 - (1.0 - cosine) * tightness);
    falloff *= falloff;
    return falloff * falloff;
}

// The corners of one triangle that covers the view.
vec2 screenCorner(int vertex)
{
    return vec2(vertex == 2 ? 3.0 : -1.0, vertex == 1 ? 3.0 : -1.0);
}
