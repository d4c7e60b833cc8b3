/*
 * Makes one baking recipe for each member of the cast and each hireling. When a recipe runs, it
 * poses the villager, adds a hat from the shop if the gear names one, frames the head and returns
 * the photograph as WebP. Cast pictures go by PortraitPath, those of hirelings under
 * GetInfoMercenaries.PhotoFolder.
 */
using Coilwalker.Content.Baking;
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

/// <summary>Everybody's head and shoulders on a clear background, taken of their own models.</summary>
public static class Portraits
{
    private const int Size = 384;

    public static Cookbook Cookbook =>
        new("portraits", ["src/Content/People", "src/Content/Modelling"], () =>
            Cast.All.Select(villager => Sitting(villager, villager.PortraitPath))
                .Concat(Hirelings.All.Select(worker => Sitting(worker, GetInfoMercenaries.PhotoFolder + worker.Name))));

    private static Recipe Sitting(Villager villager, string path) => new($"{path}.webp", () =>
    {
        SceneObject figure = villager.Posed(pose =>
        {
            Stances.Stand(pose, 0);
            pose.Turn(Joint.Head, -2, 2, -3);
            if (villager.Holds?.Grip == Grip.Upright)
                Labour.HoldUpright(pose, 0);
        });
        PutOnHat(villager, figure);
        SceneObject head = figure.Find($"{Joint.Head}")!;
        // Centre and size both come from the posed head, so the frame follows a stoop, a child's
        // height or a large skull.
        Bounds frame = Bounds.Around(head.ToWorld(new Vector3(0, 0.085f, 0)), new Vector3(0.4f, 0.6f, 0.02f) * head.Scale.Y);
        var shot = new Shot { Width = Size, Height = Size, Yaw = 16, Pitch = 4, Margin = 0, Focus = frame, HasFloor = false };
        return Studio.Photograph(figure, shot).ToWebp();
    });

    /// <summary>A hat that the equipment system puts on in the game is in the picture too.</summary>
    private static void PutOnHat(Villager villager, SceneObject figure)
    {
        // OfType drops ids parsed to null, an id that is not for sale becomes null, and bags and
        // tools fail the key test, so villagers without a shop hat get none.
        Garment? hat = villager.Gear.Select(Veid.Parse).OfType<Veid>()
            .Select(id => DiggerAssets.ForSale.FirstOrDefault(garment => (garment.TypeKey, garment.Id) == (id.TypeKey, id.TemplateID)))
            .FirstOrDefault(garment => garment?.TypeKey == Garment.HatKey);
        if (hat is not null)
            figure.Find(Sockets.Hat)?.AddChild(new SceneObject(hat.Name).With(new MeshVisual(hat.Mesh)));
    }
}
