// Textures and the result have premultiplied alpha.
uniform sampler2D picture;
uniform vec4 mipBias;
uniform vec4 emission;
uniform vec4 haze;
// What a solid thing leaves in the picture's alpha, where the edge filter looks for the borders of things: its number, and
// for a cut-out the number of nothing, since the edges that it cuts out of its surface stay sharp with several samples too.
uniform vec4 mark;

in vec4 shade;
#ifdef TEXTURED
in vec2 texel;
#endif
#ifdef HAZY
in float hazeAmount;
#endif

out vec4 result;

void main()
{
    vec4 surface = vec4(shade.rgb, 1.0);
#ifdef TEXTURED
    surface *= texture(picture, texel, mipBias.x);
#endif

#if defined(CUTOUT)
    if (surface.a * shade.a < 0.45) discard;
    surface = vec4(surface.rgb / surface.a, 1.0);
#elif defined(ALPHA) || defined(ADDITIVE)
    surface *= clamp(shade.a, 0.0, 1.0);
#else
    surface.a = 1.0;
#endif

#ifdef GLOWING
    surface.rgb += emission.rgb * surface.a;
#endif
#ifdef ADDITIVE
    surface.a = 0.0;
#endif
#ifdef HAZY
    surface.rgb = mix(surface.rgb, haze.rgb * surface.a, clamp(hazeAmount, 0.0, 1.0));
#endif
#if defined(CUTOUT)
    surface.a = mark.y;
#elif !defined(ALPHA) && !defined(ADDITIVE)
    surface.a = mark.x;
#endif
    result = surface;
}
