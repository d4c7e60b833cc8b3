uniform sampler2D uPicture;

in vec3 vWorld;
in vec3 vNormal;
in vec4 vColor;
in vec2 vFinish;
in vec2 vUv;
in vec3 vShadowPlace;
in float vFog;
in vec3 vSkylight;
in vec3 vSunlight;

out vec4 oColor;

// Polished things catch the sun and mirror a little of the sky, in their own colour as they get more metallic.
vec3 gleam(vec3 paint, vec3 normal, float sun, float shine)
{
    vec3 view = normalize(eye - vWorld);
    float glint = saturate(dot(normal, normalize(view + toSun)));
    glint = glint / (40.0 - 39.0 * glint);
    vec3 mirrored = skylight(reflect(-view, normal)) * (0.55 - 0.45 * saturate(dot(normal, view)));
    return (sunlight * (glint * glint * sun) + mirrored) * mix(vec3(0.5), paint, shine) * shine;
}

void main()
{
    vec4 paint = vColor;
#ifdef Textured
    vec4 texel = texture(uPicture, vUv);
    paint *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#ifdef CutOut
    if (texel.a < 0.5)
        discard;
    paint.a = vColor.a;
#endif
#endif

#ifdef Unlit
    vec3 color = paint.rgb;
#else
    vec3 normal = normalize(vNormal);
    float sun = sunShareAt(vShadowPlace);
    vec3 light = shadeIn(paint.rgb, vSkylight + vSunlight * sun, lamplight(vWorld, normal));
#ifdef Shiny
    light = mix(light + gleam(paint.rgb, normal, sun, vFinish.x), paint.rgb * paint.rgb * 1.5, vFinish.y);
#endif
    vec3 color = develop(light);
#endif

#ifdef Additive
    oColor = vec4(color * paint.a * (1.0 - vFog), 0.0);
#else
    oColor = vec4(mix(color, horizon, vFog) * paint.a, paint.a);
#endif
}
