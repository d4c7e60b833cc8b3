layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aFinish; // shine, glow, sway
layout(location = 4) in vec2 aUv;
layout(location = 5) in vec3 iRight;
layout(location = 6) in vec3 iUp;
layout(location = 7) in vec3 iForward;
layout(location = 8) in vec3 iPosition;
layout(location = 9) in vec4 iTint;

#ifdef Skinned
layout(location = 10) in vec4 aBones;
layout(location = 11) in vec4 aShares;

layout(std140) uniform Bones
{
    mat4 bones[MostBones];
};
#endif

uniform vec4 uTint;

#ifdef Snowy
uniform float uSnow;
uniform vec4 uFrosted; // the colour that grey paint takes on in the cold, and in alpha how far
#endif

out vec3 vWorld;
out vec3 vNormal;
out vec4 vColor;
out vec2 vFinish;
out vec2 vUv;
out vec3 vShadowPlace;
out float vFog;
out vec3 vSkylight;
out vec3 vSunlight;

// A fading solid is drawn twice, and both draws must arrive at the same depth.
invariant gl_Position;

// Gusts roll across the land, and each plant trembles on top of them.
vec2 windAt(vec2 place)
{
    float gust = wave(dot(place, vec2(0.045, 0.02)) - time * 0.25);
    float tremble = wave(dot(place, vec2(0.31, 0.43)) + time * 0.75);
    return wind * (0.3 + 0.55 * gust) + wind.yx * vec2(0.3, -0.3) * tremble;
}

void main()
{
#ifdef Skinned
    ivec4 bone = ivec4(aBones * 255.0 + 0.5);
    mat4x3 pose = mat4x3(bones[bone.x]) * aShares.x + mat4x3(bones[bone.y]) * aShares.y
        + mat4x3(bones[bone.z]) * aShares.z + mat4x3(bones[bone.w]) * aShares.w;
#else
    mat4x3 pose = mat4x3(iRight, iUp, iForward, iPosition);
#endif

    vec3 world = pose * vec4(aPosition, 1.0);
#ifdef Swaying
    world.xz += windAt(world.xz) * aFinish.z;
#endif

    vWorld = world;
    vNormal = mat3(pose) * aNormal;
    vColor = aColor * iTint * uTint;
#ifdef Snowy
    // The cold drains what grows of its green, and snow settles on whatever faces the sky.
    float grey = dot(vColor.rgb, vec3(0.3, 0.55, 0.15));
    vColor.rgb = mix(vColor.rgb, grey * uFrosted.rgb, uFrosted.a * uSnow);
    float upward = normalize(vNormal).y;
    // What lies on a slope or a sill is thinner and bluer than what lies on the level.
    vec3 snow = mix(vec3(0.68, 0.75, 0.87), vec3(0.9, 0.92, 0.95), smoothstep(0.7, 1.0, upward));
    vColor.rgb = mix(vColor.rgb, snow, uSnow * smoothstep(0.55, 0.9, upward));
#endif
#ifdef LitPerVertex
    vec3 normal = normalize(vNormal);
    vColor.rgb = mix(develop(shade(vColor.rgb, world, normal, sunShare(world, normal))), horizon, fogAt(world));
#endif
#ifdef Shadowed
    vShadowPlace = shadowPlace(world, vNormal);
#endif
    vFog = fogAt(world);
    // Matt light changes slowly over a surface, so it is found at the corners and carried across.
    vec3 facing = normalize(vNormal);
    vSkylight = skylight(facing);
    vSunlight = sunlightOn(facing);
    vFinish = aFinish.xy;
    vUv = vec2(aUv.x, 1.0 - aUv.y);
    gl_Position = viewProjection * vec4(world, 1.0);
}
