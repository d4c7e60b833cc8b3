#ifdef Textured
uniform sampler2D uPicture;

in vec2 vUv;
#endif

void main()
{
#ifdef Textured
    if (texture(uPicture, vUv).a < 0.5)
        discard;
#endif
}
