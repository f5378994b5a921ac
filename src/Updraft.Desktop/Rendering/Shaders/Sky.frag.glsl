in vec3 vSight;

uniform sampler2D uNoise;

out vec4 pixel;

const vec2 Wind = vec2(0.0011, 0.0004);

// The densities that the texture's red spans.
const float ThinnestCloud = 0.48;
const float ThickestCloud = 0.78;

float cloudDensity(vec2 spot)
{
    return mix(ThinnestCloud, ThickestCloud, textureLod(uNoise, spot, 0.0).r);
}

void main()
{
    vec3 sight = normalize(vSight);
    float sunward = dot(sight, toSun.xyz);
    vec3 sky = skyColor(sight);
    sky += (1.0 - sky) * sunHaze.rgb * (highlight(sunward, 1.6) * 0.55 * saturate(sight.y * 8.0));
    sky += sunColor.rgb * (highlight(sunward, 30.0) * 0.3 + saturate((sunward - 0.9992) * 6000.0));

    // The clouds lie on a shallow dome. Where they thin out towards the sun, they are lit; with less detail, all alike.
    vec2 spot = sight.xz / (abs(sight.y) * 0.7 + 0.24) * 0.17 + Wind * eye.w;
    float density = cloudDensity(spot);
#ifdef LIT_CLOUDS
    float sunlit = saturate(0.65 + (density - cloudDensity(spot + toSun.xz * 0.02)) * 6.0);
#else
    float sunlit = 0.65;
#endif
    float cloud = smoothstep(0.0, 0.075, density - max(ThickestCloud - 0.45 * zenith.w, ThinnestCloud)) * saturate(sight.y * 6.0 - 0.1);
    vec3 shade = mix(horizon.rgb, vec3(0.8, 0.8, 0.9), 0.7);
    vec3 cloudColor = mix(shade, mix(vec3(1.0), sunHaze.rgb, 0.35), sunlit);

    pixel = vec4(mix(sky, cloudColor, cloud * 0.94), 1.0);
}
