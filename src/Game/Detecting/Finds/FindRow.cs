namespace Coilwalker.Game.Detecting;

/// <summary>
/// One row of a map's finds database: one thing buried at one spot. Its type says what the thing is; the row says which
/// of them it is, and is what marks it gone, what a cloud save lists and what a worker takes. Row ids travel in saves
/// and never change.
/// </summary>
public readonly record struct FindRow(int Id)
{
    public override string ToString() => Id.ToText();
}
