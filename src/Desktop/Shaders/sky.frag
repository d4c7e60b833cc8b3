uniform mat4 uScreenToRay;

in vec2 vScreen;

out vec4 oColor;

float hash(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * vec3(0.1379, 0.1543, 0.1171));
    mixed += dot(mixed, mixed.zxy + 27.17);
    return fract((mixed.x + mixed.z) * mixed.y);
}

float noise(vec2 place)
{
    vec2 cell = floor(place);
    vec2 within = smoothstep(0.0, 1.0, place - cell);
    return mix(
        mix(hash(cell), hash(cell + vec2(1.0, 0.0)), within.x),
        mix(hash(cell + vec2(0.0, 1.0)), hash(cell + 1.0), within.x),
        within.y);
}

// Each cell of a grid on the sky may hold one star.
float starlight(vec3 ray)
{
    vec2 place = ray.xz / (1.0 + ray.y) * 110.0;
    vec2 cell = floor(place);
    float luck = hash(cell);
    vec2 centre = 0.25 + 0.5 * fract(luck * vec2(91.0, 517.0));
    float twinkle = 0.8 + 0.2 * wave(time * 0.4 + luck * 700.0);
    return saturate(1.0 - distance(place - cell, centre) * 5.5) * saturate(luck * 9.0 - 7.7) * twinkle * 1.8;
}

void main()
{
    vec3 ray = normalize((uScreenToRay * vec4(vScreen * 2.0 - 1.0, 1.0, 1.0)).xyz);
    float height = saturate(ray.y);
    float nearSun = saturate(dot(ray, toSun));
    vec3 color = mix(zenith, horizon, 1.0 / (1.0 + height * (4.0 + 22.0 * height)));
    color += sunlight * (0.25 * nearSun / (14.0 - 13.0 * nearSun)) * saturate(height * 8.0);
    color += stars * (starlight(ray) * saturate(height * 7.0) + smoothstep(0.9992, 0.9993, nearSun));

    // The clouds lie on a low dome. Sampling them again a little higher tells their lit tops from their bellies.
    vec2 place = ray.xz / (height + 0.22) * 1.9 + time * wind * 0.05;
    float billows = noise(place * 2.7) * 0.26 + noise(place * 6.9) * 0.11 + noise(place * 16.0) * 0.04;
    float mass = noise(place);
    float thickness = mass * 0.62 + billows - (0.82 - 0.55 * cloudCover);
    float belly = saturate((noise(place - ray.xz * 0.22) - mass) * 2.5 + thickness * 2.2);
    vec3 cloud = mix(clouds, mix(horizon, zenith, 0.3) * 0.95, belly * 0.75);
    oColor = vec4(mix(color, cloud, smoothstep(0.0, 0.07, thickness) * smoothstep(0.02, 0.14, height)), 1.0);
}
