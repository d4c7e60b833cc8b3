using System.Reflection;
using Coilwalker.Content;

namespace Coilwalker.Tests;

public sealed partial class ContentLint
{
    /// <summary>
    /// A template's buttons may be bound by whoever spawns it, so only the scenes' own are checked. One that is held
    /// rather than clicked has another component that feels the press, or a rule that watches it as a plain control.
    /// </summary>
    [Fact]
    public void Every_button_of_every_scene_is_bound()
    {
        List<Component> components = [.. SceneRoots().SelectMany(root => root.GetAllBelow<Component>(includeHidden: true))];
        HashSet<Control> watched = [.. components.SelectMany(HeldAs<Control>)];

        AssertNone(
            from button in components.OfType<Button>()
            where !button.IsBound && !watched.Contains(button) && button.Owner.Components.OfType<IPressable>().Count() == 1
            select $"{button} does nothing");
    }

    [Fact]
    public void Every_scene_and_template_builds_and_names_only_words_and_sounds_that_exist()
    {
        List<Component> components = [.. SceneRoots().Concat(ShelvedSpecimens()).SelectMany(WithTheirTemplates)];
        SoundClip[] clips = BundleResources.LoadAll<SoundClip>(SoundsManager.EventsFolder);
        HashSet<int?> sounds = [.. clips.Select(clip => SoundsManager.GetClipID(clip.Name))];

        AssertNone(
        [
            .. from label in components.OfType<GetCurrentTextLang>()
               let word = label.overrideID != 0 ? label.overrideID : label.ID
               where !WordIds.Contains(word)
               select $"{label} shows the missing word {word}",
            .. from player in components.OfType<SoundEvent>()
               from sound in player.soundEventNumber
               where !sounds.Contains(sound)
               select $"{player} plays the missing sound {sound}",
        ]);
    }

    private static IEnumerable<SceneObject> SceneRoots() => GameContent.Scenes.SelectMany(scene => scene.Build());

    private static IEnumerable<SceneObject> ShelvedSpecimens() =>
        from shelf in new[] { Assets.BuiltIn, Assets.Bundled }
        from path in shelf.Paths
        where shelf.Has(path, typeof(Template))
        select shelf.Require<Template>(path).Specimen;

    /// <summary>The components of a tree, and of every template that one of them holds.</summary>
    private static IEnumerable<Component> WithTheirTemplates(SceneObject root) =>
        root.GetAllBelow<Component>(includeHidden: true).SelectMany(component =>
            HeldAs<Template>(component).SelectMany(template => WithTheirTemplates(template.Specimen)).Prepend(component));

    /// <summary>What the component keeps in fields of exactly that type.</summary>
    private static IEnumerable<T> HeldAs<T>(Component component) =>
        component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(T))
            .Select(field => field.GetValue(component))
            .OfType<T>();
}
