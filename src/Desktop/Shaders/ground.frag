// GroundMaterial.cs tells what the channels of the three maps hold.

uniform sampler2D uCover;
uniform sampler2D uSoil;
uniform sampler2D uGrain;
uniform vec4 uArea; // the north-west corner, and maps per metre
uniform vec4 uDarkSoil;
uniform vec4 uPlainSoil;
uniform vec4 uPaleSoil;
#ifdef Snowy
uniform float uSnow;
#endif

in vec3 vWorld;
in vec3 vNormal;
in vec3 vShadowPlace;
in vec3 vSkylight;
in vec3 vSunlight;

out vec4 oColor;

// The grain repeats after about seven metres, turned against the roads and fields.
const mat2 GrainPerMetre = mat2(0.13, 0.05, -0.05, 0.13);
const float RowsPerPhase = 8.0;

void main()
{
    // A slow waver keeps the repeats of the grain from lining up.
    vec2 waver = vec2(wave(vWorld.z * 0.043), wave(vWorld.x * 0.037)) * 0.09;
    vec4 grain = texture(uGrain, GrainPerMetre * vWorld.xz + waver);
    vec2 place = (vWorld.xz - uArea.xy) * uArea.zw;
    vec4 soil = texture(uSoil, place);

    // Looking a little aside, by another amount for every blade, breaks the map's soft blots into dabs.
    vec4 cover = texture(uCover, place + (grain.ar - 0.5) * vec2(0.8, 0.9) * uArea.zw);

    float row = wave(soil.b * RowsPerPhase + grain.a * 0.22) * soil.a;
    float kind = soil.g * 2.0;
    float relief = mix(mix(grain.r, grain.g, saturate(kind)), grain.b, saturate(kind - 1.0));
    vec3 growth = cover.rgb * mix(vec3(0.66, 0.73, 0.8), vec3(1.34, 1.27, 1.14), relief);

    float tone = soil.r * 2.0 + (grain.a - 0.5) * 0.16 + row * 0.22;
    vec3 earth = mix(mix(uDarkSoil.rgb, uPlainSoil.rgb, saturate(tone)), uPaleSoil.rgb, saturate(tone - 1.0));
    earth *= 0.62 + 0.76 * grain.b;

    // The cover stands over the soil where it is tall enough, and darkens the soil just beyond its edge.
    float lead = 0.5 - cover.a + (relief - 0.5) * 0.85 + (grain.a - 0.5) * 0.4 + row * 0.25;
    earth *= 1.0 - 0.12 * saturate(lead * 5.0 + 1.0);
    vec3 paint = mix(earth, growth, saturate(lead * 6.0 + 0.5));
#ifdef Snowy
    // Snow lies over all but the tallest blades and the mottle's high spots, and only thinly on bare ground, which feet
    // and wheels keep trodden, and on the grit of roads. It is bluer in the hollows of the grain.
    float thin = 0.55 * relief * (1.0 - cover.a) + 0.35 * grain.a + 0.4 * saturate(kind - 1.0) + 0.6 * cover.a * (0.5 + 0.5 * grain.a);
    float lying = saturate((uSnow - thin) * 2.6 - 0.1);

    // The wind lays the snow in long low drifts, bright on their crests and blue in their troughs, and a finer crust
    // over them, read from the grain at three times its size, breaks the white into a texture.
    float drift = wave(dot(vWorld.xz, vec2(0.09, 0.05)) + grain.r * 0.7) + wave(dot(vWorld.xz, vec2(-0.04, 0.13)) + grain.g * 0.6);
    vec4 crust = texture(uGrain, GrainPerMetre * vWorld.xz * 3.1 - waver);
    float body = saturate(0.55 + 0.2 * drift + 0.5 * (crust.b - 0.5) + 0.3 * (grain.b - 0.5) + 0.2 * (relief - 0.5));
    vec3 snow = mix(vec3(0.5, 0.58, 0.75), vec3(0.92, 0.93, 0.95), body);
    paint = mix(paint * vec3(0.8, 0.78, 0.74), snow, lying);

    // Crystals at the crust's peaks glint, but only where the sun reaches.
    float glint = saturate((crust.r + crust.b - 1.62) * 9.0) * lying;
#endif

    float sun = sunShareAt(vShadowPlace);
    vec3 light = shadeIn(paint, vSkylight + vSunlight * sun, lamplight(vWorld, vNormal));
#ifdef Snowy
    light += sunlight * (glint * sun * 0.5);
#endif
    // Level ground is drawn in tiles of two triangles, across which haze cannot be carried from the corners.
    oColor = vec4(mix(develop(light), horizon, fogAt(vWorld)), 1.0);
}
