// The lighting that all surfaces share: a warm sun, cool light from the sky, lamps, and haze.

uniform sampler2DShadow uShadowMap;

const vec3 Luminance = vec3(0.3, 0.59, 0.11);

// Where a surface lies in the shadow map: lifted along its normal, against acne.
vec3 shadowPlace(vec3 world, vec3 normal)
{
    vec3 place = (worldToShadow * vec4(world + normal * shadowOffset, 1.0)).xyz;
    place.z = min(place.z, 0.999);
    return place;
}

// The sun's view is orthographic, so a place in its map can be worked out at the corners and carried across.
float sunShareAt(vec3 place)
{
#ifdef Shadowed
    float lit = 0.0;
    for (int tap = 0; tap < ShadowTaps; tap++)
    {
        // The taps lie on a sunflower's spiral, which covers a disc evenly whatever their number.
        float angle = float(tap) * 2.4 + 0.6;
        vec2 offset = vec2(cos(angle), sin(angle)) * sqrt((float(tap) + 0.5) / float(ShadowTaps));
        lit += textureLod(uShadowMap, vec3(place.xy + offset * shadowBlur, place.z), 0.0);
    }
    return lit / float(ShadowTaps);
#else
    return 1.0;
#endif
}

float sunShare(vec3 world, vec3 normal)
{
#ifdef Shadowed
    return sunShareAt(shadowPlace(world, normal));
#else
    return 1.0;
#endif
}

vec3 skylight(vec3 normal)
{
    return mix(lightFromAround, normal.y > 0.0 ? lightFromAbove : lightFromBelow, abs(normal.y));
}

vec3 lamplight(vec3 world, vec3 normal)
{
    vec3 light = vec3(0.0);
#ifdef Lamps
    // A software renderer looks a lamp up by a counter lane by lane, which cost several times the lamp's own sums. With
    // a fixed count every lamp is read straight; those beyond the picture's give no light. Most nights have one lamp.
#ifdef SingleLamp
    const int lit = 1;
#else
    const int lit = LampsAtMost;
#endif
    for (int index = 0; index < lit; index++)
    {
        vec3 ray = world - lamps[index].position;
        float distanceSquared = dot(ray, ray);
        ray *= inversesqrt(distanceSquared + 0.0001);
        float reach = distanceSquared * lamps[index].inverseRangeSquared;
        float falloff = saturate(1.0 - reach);
        float cone = saturate(dot(ray, lamps[index].axis) + lamps[index].coneOffset);

        // Lamps hang low, so the light is wrapped well round, or it would only graze the ground.
        float facing = saturate(0.4 - 0.6 * dot(ray, normal));
        light += lamps[index].light.rgb * (falloff * falloff / (1.0 + 5.0 * reach) * cone * cone * facing);
    }
#endif
    return light;
}

// The sunlight that falls on a matt surface where nothing shades it.
vec3 sunlightOn(vec3 normal)
{
    return sunlight * saturate(dot(normal, toSun) * 0.88 + 0.12);
}

// The light that falls on a matt surface from the sky, and from the sun where nothing shades it.
vec3 daylight(vec3 normal, float sun)
{
    return skylight(normal) + sunlightOn(normal) * sun;
}

// The linear light that leaves a matt surface of this paint, lit by so much daylight.
vec3 shadeIn(vec3 paint, vec3 daylight, vec3 lamps)
{
    vec3 albedo = paint * paint;
    vec3 faded = mix(albedo, vec3(dot(albedo, Luminance)), pallor);
    return faded * daylight + albedo * lamps;
}

// The linear light that leaves a matt surface of this paint.
vec3 shade(vec3 paint, vec3 world, vec3 normal, float sun)
{
    return shadeIn(paint, daylight(normal, sun), lamplight(world, normal));
}

// Rolls the highlights off gently and returns to the screen's curve.
vec3 develop(vec3 light)
{
    vec3 fourth = light * light * light * light;
    return sqrt(light * inversesqrt(sqrt(1.0 + fourth)));
}

float fogAt(vec3 world)
{
    float depth = saturate((distance(world, eye) - fogStart) * fogDensity);
    return depth * (2.0 - depth);
}
