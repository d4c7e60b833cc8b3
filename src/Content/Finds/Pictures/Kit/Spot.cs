namespace Coilwalker.Content.Finds;

/// <summary>What is known about one pixel of a find before it is lit.</summary>
internal struct Spot
{
    public float Cover;

    /// <summary>The x and y of the surface's normal, each divided by its z. Leans add up as reliefs are stacked.</summary>
    public Vector2 Lean;

    /// <summary>The share of light that the parts above take away.</summary>
    public float Shadow;

    /// <summary>Positive in hollows, where crust gathers; negative on high points, which handling rubs bright.</summary>
    public float Shelter;

    public Vector3 Colour;
    public Vector3 Crust;
    public float Metal;
    public float Gloss;
    public float Decay;
    public float Pitting;
    public float Clarity;

    public void Coat(Stuff stuff, float share)
    {
        Colour = Vector3.Lerp(Colour, new Vector3(stuff.Colour.R, stuff.Colour.G, stuff.Colour.B), share);
        Crust = Vector3.Lerp(Crust, new Vector3(stuff.Crust.R, stuff.Crust.G, stuff.Crust.B), share);
        Metal = float.Lerp(Metal, stuff.Metal, share);
        Gloss = float.Lerp(Gloss, stuff.Gloss, share);
        Decay = float.Lerp(Decay, stuff.Decay, share);
        Pitting = float.Lerp(Pitting, stuff.Pitting, share);
        Clarity = float.Lerp(Clarity, stuff.Clarity, share);
    }

    /// <summary>Lays a new part over whatever was here.</summary>
    public void Overlay(Stuff stuff, float cover, Vector2 lean, float shadow = 0)
    {
        Cover += (1 - Cover) * cover;
        float share = cover / Cover;
        Coat(stuff, share);
        Lean = Vector2.Lerp(Lean, lean, share);
        Shadow = float.Lerp(Shadow, shadow, share);
        Shelter *= 1 - share;
    }

    public void Darken(float share) => Shadow += (1 - Shadow) * share;
}
