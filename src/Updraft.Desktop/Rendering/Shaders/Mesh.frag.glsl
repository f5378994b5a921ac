in vec4 vWorld;
in vec4 vNormal;
in vec4 vColor;
flat in vec4 vSurface;
#ifdef SHADOWED
in vec3 vShadowSpot;
#endif

uniform sampler2D uPicture;
uniform sampler2DArray uPatterns;
uniform sampler2DShadow uShadows;
uniform sampler2D uNoise;
uniform vec4 uWaveOffset;
uniform float uWaveScale;

out vec4 pixel;

const float SunStrength = 1.4;
const float WallFootHeight = 2.2;

#ifdef SHADOWED
float sunlitAt(vec3 spot)
{
#ifdef SOFT_SHADOWS
    float lit = (textureOffset(uShadows, spot, ivec2(1, 0)) + textureOffset(uShadows, spot, ivec2(-1, 0))
        + textureOffset(uShadows, spot, ivec2(0, 1)) + textureOffset(uShadows, spot, ivec2(0, -1))) * 0.25;
#else
    float lit = texture(uShadows, spot);
#endif
    // Shadows thin out towards the map's rim instead of ending in a line.
    vec3 rim = abs(spot - 0.5);
    float within = saturate((0.5 - max(rim.x, max(rim.y, rim.z))) * 12.0);
    return mix(1.0, lit, within * toSun.w);
}
#endif

// Lights add up as energy, which the square root turns back into shown colour.
vec3 lightOn(vec3 normal, float facing, float sun)
{
    // The sky is brighter on the sun's side, and sunlit walls bounce light back, so that shapes keep their form in the shade.
    vec3 fill = mix(groundFill.rgb, skyFill.rgb, normal.y * 0.35 + 0.6) * (0.98 + 0.13 * abs(facing + 0.25));
    return sqrt(fill * fill * (1.0 - 0.66 * sun) + sunColor.rgb * sunColor.rgb * (sun * SunStrength));
}

// Eases the brightest tones towards white, so that sand and pale walls keep their pattern in full sun.
vec3 rollOff(vec3 color)
{
    vec3 excess = clamp(color - 0.72, 0.0, 0.56);
    return min(color, 1.28) - excess * excess * 0.89;
}

#if defined(WATER)
vec4 shade(vec3 sight)
{
    vec2 spot = vWorld.xz * uWaveScale;
    vec4 swell = texture(uNoise, spot + uWaveOffset.xy);
    vec4 ripple = texture(uNoise, vec2(spot.y, -spot.x) * 6.0 + uWaveOffset.zw * 2.0);
    vec2 slope = (swell.gb - 0.5) * 0.42 + (ripple.gb - 0.5) * 0.55;
    vec3 normal = normalize(vec3(slope.x, 1.0, slope.y));
    vec3 mirrored = reflect(sight, normal);
    mirrored.y = abs(mirrored.y);

    float grazing = 1.0 - abs(dot(sight, normal));
    float mirror = 0.06 + 0.55 * grazing * grazing * grazing * grazing;
    vec3 body = vColor.rgb * (0.98 + slope.x * 0.55);
    float towardsSun = dot(mirrored, toSun.xyz);
    vec3 glint = sunColor.rgb * (highlight(towardsSun, 60.0) * 1.1 + highlight(towardsSun, 3.0) * 0.2);
    return vec4(mix(body, skyColor(mirrored), mirror) + glint, mix(vColor.a, 1.0, mirror));
}
#elif defined(UNLIT)
vec4 shade(vec3 sight)
{
#ifdef TEXTURED
    vec4 texel = texture(uPicture, vec2(vWorld.w, vNormal.w));
    return vColor * vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    return vColor;
#endif
}
#else
vec4 shade(vec3 sight)
{
    vec2 uv = vec2(vWorld.w, vNormal.w);
    float gloss = vSurface.y;
#ifdef TEXTURED
    vec4 texel = texture(uPicture, uv);
    vec4 albedo = vColor * vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    // A pattern's alpha says where it keeps its own colour, and its blueness says where it is glass. A grey pattern has
    // neither, and is one channel of its layer. A plain surface has no layer and takes the neutral grey; the read is made
    // anyway, outside the choice, which is where its slopes are defined.
    vec4 texel = texture(uPatterns, vec3(uv, vSurface.z));
    float grey = dot(texel, vec4(equal(vec4(vSurface.w), vec4(0.0, 1.0, 2.0, 3.0))));
    texel = vSurface.w >= 0.0 ? vec4(vec3(grey), 0.0) : texel;
    texel = vSurface.x < FIRST_PATTERNED ? vec4(vec3(NEUTRAL), 0.0) : texel;
    vec4 albedo = vec4(texel.rgb * mix(vColor.rgb / NEUTRAL, vec3(1.0), texel.a), vColor.a);
    gloss += saturate((texel.b - texel.r) * 4.5) * 0.8;
#endif

    vec3 normal = normalize(vNormal.xyz);
#ifdef SHADOWED
    float sunlight = sunlitAt(vShadowSpot);
#else
    float sunlight = 1.0;
#endif
    float facing = dot(normal, toSun.xyz);
    sunlight *= saturate(facing * 6.0);
    vec3 light = lightOn(normal, facing, sunlight * (0.2 + 0.7 * facing));

#ifndef SKINNED
    float foot = 1.0 - saturate((vWorld.y - skyFill.w) / WallFootHeight);
    light *= 1.0 - 0.2 * foot * foot * (1.0 - abs(normal.y));
#endif

    vec3 mirrored = reflect(sight, normal);
    float grazing = 1.0 - abs(dot(sight, normal));
    float mirror = gloss * (0.3 + 0.6 * grazing * grazing);
    vec3 surroundings = mix(horizon.rgb, zenith.rgb, saturate(mirrored.y * 0.9)) * clamp(mirrored.y * 2.5 + 0.95, 0.45, 1.0);
    vec3 glint = sunColor.rgb * (highlight(dot(mirrored, toSun.xyz), 7.0) * gloss * sunlight);
    vec3 lit = mix(rollOff(albedo.rgb * light), surroundings, mirror) + glint;
    return vec4(vSurface.x == GLOW ? albedo.rgb : lit, albedo.a);
}
#endif

void main()
{
    vec3 sight = vWorld.xyz - eye.xyz;
    float metres = length(sight);
    sight /= metres;

    vec4 color = shade(sight);
#ifndef UNLIT
    color.rgb = mix(color.rgb, hazeColor(sight), hazeAmount(metres));
#endif
    pixel = vec4(color.rgb * color.a, color.a);
}
