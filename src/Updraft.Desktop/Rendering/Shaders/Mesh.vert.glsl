layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aColor;
layout(location = 4) in vec2 aSurfaceAndTint;
layout(location = 7) in vec4 iX;
layout(location = 8) in vec4 iY;
layout(location = 9) in vec4 iZ;
layout(location = 10) in vec4 iColor;
layout(location = 11) in vec4 iPrimary;
layout(location = 12) in vec4 iSecondary;

#ifdef SKINNED
layout(location = 5) in vec4 aBones;
layout(location = 6) in vec4 aWeights;
uniform mat3x4 uBones[MAX_BONES];
#endif

#ifndef DEPTH_ONLY
uniform float uGloss[SURFACES];
uniform vec2 uPatternPlaces[SURFACES];  // the layer, and the channel of a grey pattern or -1

out vec4 vWorld;   // w: u
out vec4 vNormal;  // w: v
out vec4 vColor;
flat out vec4 vSurface;  // the surface, its gloss, and its pattern's layer and channel
#ifdef SHADOWED
out vec3 vShadowSpot;
#endif
#endif

// The passes that draw depth alone must agree with the full one to the last bit.
invariant gl_Position;

void main()
{
#ifdef SKINNED
    ivec4 bones = ivec4(aBones);
    mat3x4 place = uBones[bones.x] * aWeights.x + uBones[bones.y] * aWeights.y
        + uBones[bones.z] * aWeights.z + uBones[bones.w] * aWeights.w;
#else
    mat3x4 place = mat3x4(iX, iY, iZ);
#endif
    vec3 world = vec4(aPosition, 1.0) * place;
    gl_Position = viewProjection * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    float surface = aSurfaceAndTint.x;
    float tint = aSurfaceAndTint.y;
#ifdef TEXTURED
    float slide = iPrimary.w;
#else
    float slide = surface == TREADS ? iPrimary.w : 0.0;
#endif
    vWorld = vec4(world, aUv.x + slide);
    vNormal = vec4(normalize(vec4(aNormal, 0.0) * place), aUv.y);

#ifdef SHADOWED
    // The shadow map is read a little off the face, so that a face never shades itself. The sun's projection is flat, so
    // the spot is as exact worked out at the corners as for each pixel, and far cheaper.
    vShadowSpot = (shadowMatrix * vec4(world + vNormal.xyz * (sunColor.w * 1.1), 1.0)).xyz;
#endif
    vColor = aColor * iColor * vec4(tint == 1.0 ? iPrimary.rgb : tint == 2.0 ? iSecondary.rgb : vec3(1.0), 1.0);
    vSurface = vec4(surface, uGloss[int(surface)], uPatternPlaces[int(surface)]);
#endif
}
