namespace Engine.Interface;

/// <summary>
/// Sets an element up within an expression, since an initialiser that lists children cannot also set properties.
/// </summary>
public static class ElementSetup
{
    extension<T>(T element) where T : Element
    {
        public T With(Action<T> setUp)
        {
            setUp(element);
            return element;
        }

        /// <summary>Hands the element out of the middle of a view.</summary>
        public T Into(out T kept) => kept = element;

        public T At(Anchor anchor) => element.With(e => e.Anchor = anchor);

        public T At(Anchor anchor, Insets margin) => element.With(e => (e.Anchor, e.Margin) = (anchor, margin));

        /// <summary>Takes the element out of its parent's row or column, and lays it over the parent.</summary>
        public T Floating(Anchor anchor, Insets margin = default) => element.At(anchor, margin).With(e => e.Floats = true);

        public T Sized(float? width = null, float? height = null) => element.With(e => (e.Width, e.Height) = (width, height));

        public T AtLeast(float width = 0, float height = 0) => element.With(e => (e.MinWidth, e.MinHeight) = (width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            element.With(e => (e.MaxWidth, e.MaxHeight) = (width, height));

        public T Growing(float share = 1) => element.With(e => e.Grow = share);

        public T Padded(Insets padding) => element.With(e => e.Padding = padding);

        public T Spaced(float gap) => element.With(e => e.Gap = gap);

        public T Aligned(Align across) => element.With(e => e.AlignChildren = across);

        public T Justified(Align along) => element.With(e => e.Justify = along);

        public T Flowing(Flow flow) => element.With(e => e.Flow = flow);

        public T Skinned(Skin? skin) => element.With(e => e.Skin = skin);

        public T Named(string name) => element.With(e => e.Name = name);

        public T Hidden() => element.With(e => e.Hide());

        public T OnEscape(Action close) => element.With(e => e.Escape = close);

        /// <summary>
        /// Calls <paramref name="adapt"/> with whether the window is in portrait: now, and whenever that changes.
        /// </summary>
        public T Adapting(Action<T, bool> adapt)
        {
            element.ShapeChanged += portrait => adapt(element, portrait);
            adapt(element, element.World.Window.IsPortrait);
            return element;
        }

        public T At(Anchor landscape, Anchor portrait) =>
            element.Adapting((e, upright) => e.Anchor = upright ? portrait : landscape);

        public T Flowing(Flow landscape, Flow portrait) =>
            element.Adapting((e, upright) => e.Flow = upright ? portrait : landscape);

        public T OnlyInLandscape() => element.Adapting((e, portrait) => e.IsShown = !portrait);

        public T OnlyInPortrait() => element.Adapting((e, portrait) => e.IsShown = portrait);

        /// <summary>Keeps the middle of the element's lower edge over a point that moves with an object of the scene.</summary>
        public T PinnedTo(SceneObject target, Vector3 offset = default) => element.With(e => e.Add(new Pin(target, offset)));
    }
}
