namespace Coilwalker.Content.Interface;

/// <summary>What can be said of any piece of the kit. Each returns the piece, so that a window stays one expression.</summary>
public static class UiAdjustments
{
    extension(SceneObject piece)
    {
        public SceneObject Named(string name) => piece.Changed(() => piece.Name = name);

        public SceneObject Hidden() => piece.Changed(piece.Hide);

        /// <summary>Hands out the first such component on the piece or below it, for a rule to refer to.</summary>
        public SceneObject Giving<T>(out T part)
            where T : class
        {
            part = piece.GetBelow<T>(includeHidden: true) ?? throw new InvalidOperationException($"{piece} has no {typeof(T).Name}.");
            return piece;
        }

        /// <summary>Hands out the piece itself.</summary>
        public SceneObject As(out SceneObject self) => self = piece;

        public SceneObject Sized(float width, float height) => piece.Wide(width).Tall(height);

        public SceneObject Wide(float width) => piece.Changed(() =>
        {
            (piece.Item.Width, piece.Item.MinWidth, piece.Item.FillsAcross) = (width, 0, false);
            piece.UiRect.Size = piece.UiRect.Size with { X = width };
        });

        public SceneObject Tall(float height) => piece.Changed(() =>
        {
            piece.Item.Height = height;
            piece.UiRect.Size = piece.UiRect.Size with { Y = height };
        });

        /// <summary>Takes a share of the room that is left along its row or column.</summary>
        public SceneObject Growing(float share = 1) => piece.Changed(() => piece.Item.Grow = share);

        /// <summary>As wide as its column, or as high as its row.</summary>
        public SceneObject Filling() => piece.Changed(() => piece.Item.FillsAcross = true);

        /// <summary>Outside a row or column: as large as its content, up to a limit.</summary>
        public SceneObject Fitted(float widest = float.MaxValue) =>
            piece.With(new ContentFit { FitsWidth = piece.Item.Width is null, Limit = new Vector2(widest, float.MaxValue) });

        /// <summary>At a corner, an edge or the middle of its parent, whatever the parent's layout; y runs upwards.</summary>
        public SceneObject Pinned(Anchor anchor, float x = 0, float y = 0) => piece.Changed(() =>
        {
            piece.Item.IsIgnored = true;
            piece.UiRect.Pin(anchor, new Vector2(x, y));
        });

        /// <summary>Over all of its parent but the margins, whatever the parent's layout.</summary>
        public SceneObject Stretched(Margins margins = default) => piece.Changed(() =>
        {
            piece.Item.IsIgnored = true;
            piece.UiRect.Stretch(margins);
        });

        public SceneObject Tinted(Color colour) => piece.Changed(() => piece.Require<Graphic>().Color = colour);

        /// <summary>Aligns a label's text, or the children of a row, column or grid.</summary>
        public SceneObject Aligned(Anchor anchor) => piece.Changed(() =>
        {
            piece.Get<Label>()?.Alignment = anchor;
            piece.Get<Arrangement>()?.Alignment = anchor;
        });

        public SceneObject Padded(Margins padding) => piece.Changed(() => piece.Require<Arrangement>().Padding = padding);

        public SceneObject Spaced(float gap) => piece.Changed(() =>
        {
            piece.Get<StackLayout>()?.Spacing = gap;
            piece.Get<GridLayout>()?.Spacing = new Vector2(gap);
        });

        /// <summary>Puts a skin behind a row, column or group. Pointers stop at it.</summary>
        public SceneObject On(Sprite skin) => piece.With(new Picture { Sprite = skin, BlocksPointer = true });

        /// <summary>Lets a key click the button, and shows that key on it.</summary>
        public SceneObject WithKey(Key key) => piece.Changed(() => piece.Require<Button>().Shortcut = key).WithKeyHint(key);

        /// <summary>Only shows the key, for a button whose key the rules read themselves.</summary>
        public SceneObject WithKeyHint(Key key) => piece.With(Ui.KeyCap(key).Fitted().Pinned(Anchor.LowerRight, 8, -10));

        private LayoutItem Item => piece.GetOrAdd<LayoutItem>();

        private SceneObject Changed(Action change)
        {
            change();
            return piece;
        }
    }
}
