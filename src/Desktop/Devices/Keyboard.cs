using Raylib_cs;

namespace Coilwalker.Desktop.Devices;

/// <summary>Reports keys and typed text.</summary>
internal sealed class Keyboard
{
    private readonly List<KeyboardKey> _held = [];

    public void Feed(InputState input)
    {
        // Raylib's queue of presses keeps a tap that began and ended within one frame, which its key states lose.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var code and not KeyboardKey.Null)
        {
            if (KeyMap.Find(code) is not { } key)
                continue;

            if (_held.Remove(code))
                input.FeedKey(key, false);
            input.FeedKey(key, true);
            _held.Add(code);
        }

        for (int index = _held.Count - 1; index >= 0; index--)
        {
            Key key = KeyMap.Find(_held[index])!.Value;
            if (Raylib.IsKeyPressedRepeat(_held[index]))
                input.FeedRepeat(key);
            if (Raylib.IsKeyDown(_held[index]))
                continue;

            input.FeedKey(key, false);
            _held.RemoveAt(index);
        }

        while (Raylib.GetCharPressed() is var character and not 0)
            input.FeedText(char.ConvertFromUtf32(character));
    }
}
