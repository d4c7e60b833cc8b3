uniform sampler2D uGrain;
uniform sampler2D uPicture;
uniform vec4 uShallows;
uniform vec4 uDeeps;

// Shared values, set by the scene: the caustics' page and frame, and the projector that throws them.
uniform vec4 _CausticFrameVar;
uniform mat4 _MyProjector;

in vec3 vWorld;
in vec2 vUv;

out vec4 oColor;

const vec3 Up = vec3(0.0, 1.0, 0.0);
const vec3 SkyMirrored = vec3(0.52, 0.7, 0.8);
const float CausticRepeats = 300.0;

float caustics()
{
    vec4 thrown = _MyProjector * vec4(vWorld, 1.0);
    vec2 within = fract(thrown.xy / max(thrown.w, 1.0) * CausticRepeats) * 0.248 + 0.001;
    vec3 pages = textureLod(uPicture, _CausticFrameVar.yz + within, 0.0).rgb;
    return dot(pages, vec3(equal(vec3(_CausticFrameVar.x), vec3(0.0, 1.0, 2.0))));
}

void main()
{
    float depth = vUv.x;
    float drift = time * (1.0 - vUv.y);
    float swell = texture(uGrain, vec2(vWorld.x + time * 0.07, vWorld.z + drift) * vec2(0.035, 0.07)).a;
    float chop = texture(uGrain, vec2(vWorld.x - time * 0.11, vWorld.z + drift * 0.55) * vec2(0.06, 0.16) + swell * 0.03).a;
    float ripple = swell + chop - 1.0;

    float sun = sunShare(vWorld + vec3(ripple * 0.3, 0.0, 0.0), Up);
    vec3 paint = mix(uShallows.rgb, uDeeps.rgb, saturate(depth * 0.8 + ripple * 0.12));
    float slant = 1.0 - normalize(eye - vWorld).y;
    paint = mix(paint, SkyMirrored, saturate(slant * slant * 0.8 + smoothstep(-0.08, 0.14, ripple) * 0.13) * saturate(depth));
    float cover = mix(uShallows.a, 1.0, saturate(depth));

    // A thread of foam laps at the shore, and the crests of the ripples catch the sky.
    float foam = saturate((0.085 + 0.025 * wave(time * 0.22 + swell) + ripple * 0.09 - depth) * 30.0) * 0.7;
    float crest = saturate(1.0 - abs(ripple - 0.12) * 30.0) * saturate((chop - 0.5) * 5.0) * 0.3;
    crest += saturate((ripple - 0.5) * 20.0) * 0.6 * sun;
    float white = max(foam, crest) + caustics() * sun * saturate(1.0 - depth * 0.8) * 0.3;
    paint = mix(paint, vec3(0.9, 0.97, 0.95), saturate(white));
    cover = mix(cover, 1.0, saturate(white)) * saturate(depth * 40.0);

    vec3 color = develop(shade(paint, vWorld, Up, 0.35 + 0.65 * sun));
    oColor = vec4(mix(color, horizon, fogAt(vWorld)) * cover, cover);
}
