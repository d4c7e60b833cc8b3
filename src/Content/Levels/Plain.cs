/*
 * Builds bare interface parts on top of one another: Area sets size and offset, Text puts a label
 * in an Area, Word makes that label follow a text ID, and Button joins an Area with a Word. Sheet
 * stands apart, stretching over its parent and stopping pointers.
 */
namespace Coilwalker.Content.Levels;

/// <summary>Undecorated interface parts, placed from the centre of their parent.</summary>
internal static class Plain
{
    public static SceneObject Area(string name, float x, float y, float width, float height) =>
        new SceneObject(name).With(new UiRect { ExtraSize = new Vector2(width, height), Offset = new Vector2(x, y) });

    public static SceneObject Sheet(string name)
    {
        var sheet = new SceneObject(name).With(new Picture { Color = Color.Hex(0x2F3B2C), BlocksPointer = true });
        sheet.UiRect.Stretch();
        return sheet;
    }

    public static SceneObject Text(Label label, float y, float x = 0) => Area("Text", x, y, 1100, 90).With(label);

    public static SceneObject Word(int word, float y) => Text(new Label(), y).With(new GetCurrentTextLang { ID = word });

    /// <summary>
    /// The word sits at height 0 of the button, not of the screen, so it moves along with it.
    /// </summary>
    public static SceneObject Button(string name, int word, float y, Action onClick) =>
        Area(name, 0, y, 420, 90).With(new Picture { Color = Color.Hex(0x9A7432) }, new Button { OnClick = onClick }).With(Word(word, 0));
}
