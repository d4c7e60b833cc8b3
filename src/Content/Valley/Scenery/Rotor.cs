namespace Coilwalker.Content.Valley;

/// <summary>Draws a mill wheel or a set of sails, turned by the clock alone, so that it costs nothing out of view.</summary>
internal sealed class Rotor(Mesh mesh, Vector3 axis, float degreesPerSecond) : Visual
{
    public override void Submit(DrawList list)
    {
        if (!list.View.Sees(Owner.Position, mesh.Bounds.Size.Length() * Owner.Scale.X))
            return;

        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Around(axis, (float)(Clock.Time * degreesPerSecond % 360)));
        list.BatchFor(mesh, Material.Default).Add(turn * Owner.WorldMatrix, Color.White);
    }
}
