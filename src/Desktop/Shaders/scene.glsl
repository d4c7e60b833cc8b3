// What every shader knows about the pass. SceneUniforms.cs mirrors this block.

struct Lamp
{
    vec3 position;
    float inverseRangeSquared;
    vec3 axis;
    float coneOffset;
    vec4 light;
};

// Light is linear; the colours of the sky are as they are shown.
layout(std140) uniform Scene
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec3 eye;
    float time;
    vec3 toSun;
    float shadowOffset;
    vec3 sunlight;
    float shadowBlur;
    vec3 lightFromAbove;
    float pallor;
    vec3 lightFromAround;
    float fogStart;
    vec3 lightFromBelow;
    float fogDensity;
    vec3 horizon;
    float stars;
    vec3 zenith;
    float cloudCover;
    vec3 clouds;
    int lampCount;
    vec2 wind;
    vec2 pixelStep;
    Lamp lamps[MostLamps];
};

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// Much like a sine from -1 to 1 with a period of 1, at a fraction of its cost on a software renderer.
float wave(float phase)
{
    float ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}
