/*
 * Describes the digger's face and garments and registers them, with his skeleton and animation
 * graphs, in the asset libraries. Stock puts everything into the bundled library, and only the
 * first outfit, with a skeleton and the outdoor graph, into the built-in one for the tutorial. It
 * hands over functions, so the models and graphs are made when asked for. Prepare does that work
 * early: reading the graph runs the static initialisers of DiggerGraphs, and ToList forces the
 * lazy query to fetch each mesh.
 */
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

/// <summary>The digger and his wardrobe, under the paths that the rules load them from.</summary>
public static class DiggerAssets
{
    /// <summary>
    /// An id need only be unique within its type. Head and hands are both Skin and must differ,
    /// while hands and straps can share 3.
    /// </summary>
    private const int HandsId = 3;
    private const int HeadId = 4;
    private const int StrapsId = 3;

    internal static Face Face { get; } = new(Face.Fair.Mix(Face.Ruddy, 0.5f), Face.Chestnut, Hairdo.Tousled)
    {
        EyeColor = Color.Hex(0x3F7A6A),
        Smile = 0.9f,
        HasFreckles = true,
    };

    /// <summary>
    /// Each range numbers its own cuts from 0, and the garments numbered 0 make up the bought part
    /// of the first outfit. The first entry of each list is therefore what a new player wears.
    /// </summary>
    internal static IReadOnlyList<Garment> ForSale { get; } =
    [
        .. Range(Garment.HatKey, Hats.ForSale, () => new Hat { DefaultAttachPoint = Sockets.Hat }),
        .. Range(nameof(Jacket), Jackets.ForSale, () => new Jacket()),
        .. Range(nameof(Pants), Trousers.ForSale, () => new Pants()),
        .. Range(nameof(Shoes), Footwear.ForSale, () => new Shoes()),
    ];

    /// <summary>
    /// These join the first outfit whatever their ids, so the ids here need not be 0.
    /// </summary>
    internal static IReadOnlyList<Garment> AlwaysWorn { get; } =
    [
        new(nameof(Skin), HeadId, () => HeadModel.Of(Face), () => new Skin()),
        new(nameof(Skin), HandsId, () => HandModel.Of(Face.Complexion), () => new Skin()),
        new(nameof(Belt), 0, Harness.Belt, () => new Belt()),
        new(nameof(Straps), StrapsId, Harness.ShoulderStraps, () => new Straps()),
    ];

    /// <summary>What a new player wears, in the tutorial too.</summary>
    internal static IEnumerable<Garment> FirstOutfit => AlwaysWorn.Concat(ForSale.Where(garment => garment.Id == 0));

    public static void Stock(AssetLibrary assets)
    {
        assets.Bundled.AddTemplate(ResourceLoader.SkeletonPath(DiggerSkeleton.Id), DiggerSkeleton.Build);
        assets.Bundled.Add(DiggerMotion.CampPath, () => DiggerGraphs.Camp);
        foreach (Garment garment in AlwaysWorn.Concat(ForSale))
            assets.Bundled.AddTemplate(garment.Path, garment.Build);

        string skeleton = ResourceLoader.TemplateName("Skeleton", DiggerSkeleton.Id);
        assets.BuiltIn.AddTemplate(ResourceLoader.TutorialFolder + skeleton, DiggerSkeleton.Build);
        assets.BuiltIn.AddTemplate(CharacterInteractionSystem.FootAreaPath, DiggerSkeleton.FootArea);
        assets.BuiltIn.Add(DiggerMotion.OutdoorPath, () => DiggerGraphs.Outdoor);
        // The same build functions are registered again under the tutorial's folder, by name
        // instead of by path.
        foreach (Garment garment in FirstOutfit)
            assets.BuiltIn.AddTemplate(ResourceLoader.TutorialFolder + garment.Name, garment.Build);
    }

    /// <summary>Records the clips and models the first outfit ahead of time, on any thread.</summary>
    public static void Prepare() => _ = (DiggerGraphs.Outdoor, FirstOutfit.Select(garment => garment.Mesh).ToList());

    /// <summary>
    /// The position in the list becomes the id: the tweed breeches, seventh among the trousers, are
    /// Pants number 6. The cut is passed on uncalled.
    /// </summary>
    private static IEnumerable<Garment> Range(string typeKey, IReadOnlyList<Func<Shape>> cuts, Func<VisualEquipment> kind) =>
        cuts.Select((cut, id) => new Garment(typeKey, id, cut, kind));
}
