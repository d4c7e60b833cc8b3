namespace Coilwalker.Content.Modelling;

/// <summary>How the studio frames a picture. The lights move with the camera.</summary>
public sealed record Shot
{
    public int Width { get; init; } = 256;

    public int Height { get; init; } = 256;

    /// <summary>Where the camera stands: 0 in front of the subject, at +z, and 90 at +x.</summary>
    public float Yaw { get; init; } = 35;

    /// <summary>How far the camera looks down.</summary>
    public float Pitch { get; init; } = 22;

    /// <summary>Tilts the subject in the picture, so that a long thing can lie along the diagonal.</summary>
    public float Roll { get; init; }

    /// <summary>The share of the picture left clear at each edge.</summary>
    public float Margin { get; init; } = 0.06f;

    /// <summary>The part of the subject that fills the picture; all of it when null.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>Whether a soft shadow falls on an unseen floor under the subject.</summary>
    public bool HasFloor { get; init; } = true;

    /// <summary>Samples along each side of a pixel.</summary>
    public int Supersampling { get; init; } = 2;
}
