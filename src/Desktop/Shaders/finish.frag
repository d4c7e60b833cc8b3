// Puts the picture on the screen, with its edges smoothed if it was not multisampled, and its corners a little dimmed.

uniform sampler2D uPicture;

in vec2 vScreen;

out vec4 oColor;

#ifdef Smoothed
float brightnessAt(ivec2 pixel)
{
    return texelFetch(uPicture, clamp(pixel, ivec2(0), textureSize(uPicture, 0) - 1), 0).g;
}

// Blurs along an edge and never across it, which takes the stairs out of outlines and leaves the rest sharp.
vec3 smoothed()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    float rising = brightnessAt(pixel + 1) - brightnessAt(pixel - 1);
    float falling = brightnessAt(pixel + ivec2(1, -1)) - brightnessAt(pixel + ivec2(-1, 1));
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 reach = along * inversesqrt(dot(along, along) + 0.02) * 0.75 * pixelStep;
    return (texture(uPicture, vScreen + reach).rgb + texture(uPicture, vScreen - reach).rgb) * 0.5;
}
#endif

void main()
{
#ifdef Smoothed
    vec3 color = smoothed();
#else
    vec3 color = texelFetch(uPicture, ivec2(gl_FragCoord.xy), 0).rgb;
#endif
    vec2 outward = vScreen - 0.5;
    float rim = dot(outward, outward);
    oColor = vec4(color * (1.0 - rim * rim * vec3(0.7, 0.66, 0.5)), 1.0);
}
