/*
 * Turns the keys of a frame into edits of the focused field, and places the caret. OnLateFrame
 * calls ReadKeys first, then refreshes the label, and only then calls ShowCaret, which measures
 * the label's text. The caret and the selection's other end are places between characters, equal
 * when nothing is selected. Typing, pasting, cutting and erasing all go through Insert, which ends
 * in Write and so in the handlers.
 */
namespace Coilwalker.Engine.Interface;

public sealed partial class TextField
{
    private const float CaretWidth = 3;

    [NotCopied]
    private (string Text, int Caret, int SelectionEnd) _caretShownFor;

    /// <summary>
    /// The frame in which Tab brought the focus here. If this field's late frame runs after that,
    /// the same press would otherwise pass the focus on again.
    /// </summary>
    [NotCopied]
    private long _tabbedIntoAt;

    private Range Selection => Math.Min(_caret, _selectionEnd)..Math.Max(_caret, _selectionEnd);

    private static bool IsCommandHeld =>
        Input.IsHeld(Key.LeftCtrl) || Input.IsHeld(Key.RightCtrl) || Input.IsHeld(Key.LeftMeta) || Input.IsHeld(Key.RightMeta);

    private void ReadKeys()
    {
        // Restarts the blink, so the caret stays lit while keys are pressed.
        if (Input.AnyKeyPressed)
            _lastStroke = Clock.RealTime;
        if (Input.TypedText != "")
            Insert(Input.TypedText);
        else if (IsCommandHeld)
            ReadCommands();

        if (Input.WasStruck(Key.Backspace))
            Erase(-1);
        if (Input.WasStruck(Key.Delete))
            Erase(1);
        if (Input.WasStruck(Key.LeftArrow))
            MoveCaret(Neighbour(-1));
        if (Input.WasStruck(Key.RightArrow))
            MoveCaret(Neighbour(1));
        if (Input.WasPressed(Key.Home))
            MoveCaret(0);
        if (Input.WasPressed(Key.End))
            MoveCaret(_text.Length);
        if (Input.WasPressed(Key.Tab) && _tabbedIntoAt != Clock.Frame)
            FocusNextField();
        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.NumpadEnter) || Input.WasPressed(Key.Escape))
            EndEditing();
    }

    private void ReadCommands()
    {
        if (Input.WasPressed(Key.A))
            (_selectionEnd, _caret) = (0, _text.Length);
        if (Input.WasStruck(Key.V))
            Insert(Device.Clipboard.Text);
        if ((Input.WasPressed(Key.C) || Input.WasPressed(Key.X)) && !IsPassword && _caret != _selectionEnd)
            Device.Clipboard.Text = _text[Selection];
        // With nothing selected this leaves the text as it is; in a password it erases the
        // selection without copying it.
        if (Input.WasPressed(Key.X))
            Insert("");
    }

    /// <summary>Puts the text in place of the selection, as far as there is room.</summary>
    private void Insert(string typed)
    {
        string before = _text[..Selection.Start], after = _text[Selection.End..];
        // With a limit of 256 and 250 characters kept, 6 of the new ones fit. A text set from code
        // may exceed the limit, which leaves no room.
        int room = Math.Max(0, MaxLength - before.Length - after.Length);
        before += string.Concat(typed.Where(character => !char.IsControl(character)).Take(room));
        // Set before Write, whose handlers may set Text and move the caret themselves.
        _caret = _selectionEnd = before.Length;
        Write(before + after);
    }

    private void Erase(int direction)
    {
        // Selects one neighbour, which Insert then removes; at either end of the text nothing gets
        // selected.
        if (_caret == _selectionEnd)
            _caret = Neighbour(direction);
        Insert("");
    }

    private int Neighbour(int direction)
    {
        int place = Math.Clamp(_caret + direction, 0, _text.Length);
        // Steps over both halves of a surrogate pair: in a letter followed by an emoji, left from
        // 3 gives 2, then 1.
        return place > 0 && char.IsSurrogatePair(_text, place - 1) ? place + direction : place;
    }

    private void MoveCaret(int place)
    {
        _caret = place;
        if (!Input.IsHeld(Key.LeftShift) && !Input.IsHeld(Key.RightShift))
            _selectionEnd = place;
    }

    private void FocusNextField()
    {
        // This field stays listed even when unusable, so IndexOf finds it and the count is never
        // zero.
        List<TextField> fields = [.. Owner.Root.GetAllBelow<TextField>().Where(field => field.IsUsable || field == this)];
        TextField next = fields[(fields.IndexOf(this) + 1) % fields.Count];
        next._tabbedIntoAt = Clock.Frame;
        next.Focus();
    }

    private int PlaceAt(PointerEvent pointer)
    {
        UiRect line = Label.Owner.UiRect;
        float x = line.ScreenToLocal(pointer.Position).X - line.Area.X;
        return Enumerable.Range(0, _text.Length + 1).MinBy(place => MathF.Abs(XOf(place) - x));
    }

    private float XOf(int place)
    {
        // The label may lag behind the text until the late frame, hence the limit.
        float before = Label.WidthOf(Label.Text[..Math.Min(place, Label.Text.Length)], Label.FontSize);
        return Label.Text.Any(ArabicLetters.IsLetter) ? Label.PreferredWidth - before : before;
    }

    private void ShowCaret()
    {
        if (_caretShownFor == (Label.Text, _caret, _selectionEnd))
            return;

        _caretShownFor = (Label.Text, _caret, _selectionEnd);
        float caret = XOf(_caret), other = XOf(_selectionEnd);
        UiRect line = Label.Owner.UiRect;
        line.Offset = line.Offset with { X = MathF.Min(0, line.Size.X - caret - CaretWidth) };
        if (Caret is null)
            return;

        UiRect bar = Caret.Owner.UiRect;
        bar.ExtraSize = bar.ExtraSize with { X = MathF.Max(CaretWidth, MathF.Abs(caret - other)) };
        bar.Offset = bar.Offset with { X = (caret + other + CaretWidth) / 2 };
        Caret.Color = Caret.Color.WithAlpha(_caret == _selectionEnd ? 1 : 0.3f);
    }
}
