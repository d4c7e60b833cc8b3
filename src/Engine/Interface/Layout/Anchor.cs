namespace Coilwalker.Engine.Interface;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Anchor
{
    UpperLeft,
    UpperCentre,
    UpperRight,
    MiddleLeft,
    MiddleCentre,
    MiddleRight,
    LowerLeft,
    LowerCentre,
    LowerRight,
}

/// <summary>Turns anchors into numbers.</summary>
public static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>The place as fractions of the width and height, from the bottom left.</summary>
        public Vector2 Point => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
    }
}
