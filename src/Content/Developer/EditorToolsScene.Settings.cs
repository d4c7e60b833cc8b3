/*
 * Builds the settings card of the editor-tools scene, where a button runs one store, show, clear
 * or wipe job. The first three buttons call static methods with the kind and key spelled out,
 * while the next five run on a single StoredSettingsEditor that carries the shop-item codes and is
 * attached to the card. The last button instead spawns a short-lived object with a script of its
 * own.
 */
namespace Coilwalker.Content.Developer;

/// <summary>The stored-settings editor's card: one key of each kind, and the shop-item keys.</summary>
public static partial class EditorToolsScene
{
    private const float CardWidth = 520;

    private static SceneObject SettingsCard()
    {
        // The spread copies the codes, so a change to the editor's own list leaves the shared
        // ShopIds array as it was.
        var editor = new StoredSettingsEditor { shopID = "Detector_3", shopIDs = [.. ShopIds] };
        // Width follows the card: 520 - 40 = 480.
        SceneObject Button(string name, string caption, Action job) =>
            Ui.Button(name, caption, job, Tone.Quiet).Sized(CardWidth - 40, 56);

        return Ui.Card(
                "StoredSettings",
                Ui.Heading("Stored settings"),
                Button("SetScore", "Score = 500, whole", () => StoredSettingsEditor.SetOnePref(StoredSettingsEditor.PrefType.INT, SaveKeys.Score, "500")),
                Button("DebugScore", "Show Score", () => StoredSettingsEditor.DebugOnePref(StoredSettingsEditor.PrefType.INT, SaveKeys.Score)),
                Button("SetNote", "Note = \"dug\", text", () => StoredSettingsEditor.SetOnePref(StoredSettingsEditor.PrefType.STRING, "Note", "dug")),
                Button("SetOnePref", "Store Detector_3", editor.SetOnePref),
                Button("ClearOnePref", "Clear Detector_3", editor.ClearOnePref),
                Button("SetAllPrefs", "Store Coil_12, Tent, Bag_2", editor.SetAllPrefs),
                Button("DebugPrefs", "Show the shop-item keys", editor.DebugPrefs),
                Button("ClearPrefs", "Clear the shop-item keys", editor.ClearPrefs),
                Button("WipeSave", "Wipe the whole save", () => new SceneObject("Wipe").With(new StoredSettingsScript()).Spawn().Destroy(1)))
            .Wide(CardWidth)
            .With(new ContentFit { Limit = new Vector2(CardWidth, 900) }, editor)
            .Pinned(Anchor.UpperRight, -20, -20);
    }
}
