// Puts a finished picture on the screen as it is.

uniform sampler2D uPicture;

out vec4 oColor;

void main()
{
    oColor = vec4(texelFetch(uPicture, ivec2(gl_FragCoord.xy), 0).rgb, 1.0);
}
