/*
 * A press builds a list layer as a child of the drop-down, with a chip for each option. Choosing a
 * chip closes the list, stores the index and raises the event if the index is new. Escape, a press
 * outside, a resized window and new options also end in the same closing method, which hands back
 * the focus.
 */
using SkiaSharp;

namespace Engine.Interface;

/// <summary>Shows one of several options, and opens the list of them when pressed.</summary>
public sealed class DropDown : Button
{
    private const float ListHeight = 520;

    private readonly Label _shown = new(style: TextStyle.Strong);
    private Layer? _list;

    public DropDown(string label, IReadOnlyList<string>? options = null, Action<int>? changed = null) : base(label)
    {
        (Flow, Skin, Padding) = (Flow.Row, Skins.Field, new Insets(Space.Large, Space.Small));
        (MinWidth, MinHeight, Options, Changed) = (280, Space.Control, options ?? [], changed);
        Add([_shown.Growing(), new Icon("chevron-down", 28)]);
        Clicked += Open;
    }

    /// <summary>Raised with the index when the player picks another option.</summary>
    public event Action<int>? Changed;

    /// <summary>Setting them selects the first.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // The options must be stored first, since setting the index clamps it against their
            // count and reads the label's text from them.
            field = value;
            SelectedIndex = 0;
            Close();
        }
    }

    public int SelectedIndex
    {
        get;
        set
        {
            // With three options, 5 becomes 2. With none, the upper limit is -1 and the outer Max
            // lifts it to 0, so the index is never negative. Setting it does not raise the event.
            field = Math.Max(0, Math.Min(value, Options.Count - 1));
            _shown.Text = Selected;
        }
    }

    /// <summary>Empty while there are no options.</summary>
    public string Selected => Options.Count > 0 ? Options[SelectedIndex] : "";

    private void Open()
    {
        if (Options.Count == 0)
            return;
        var rows = Options.Select((option, index) => Buttons.Chip(option, () => Pick(index)).Justified(Align.Start)).ToList();
        rows[SelectedIndex].IsSelected = true;
        // The list has to be in the tree before the next step, which lays out the interface and
        // looks for the scroll view among the row's containers.
        _list = Add(new OptionList(this) { new ScrollView { rows }.Spaced(Space.Small) });
        rows[SelectedIndex].ScrollIntoView();
        // The focus enters the list only if the drop-down had it.
        if (IsFocused)
            rows[SelectedIndex].Focus();
    }

    private void Close()
    {
        // Read before the list is destroyed, while the focused element can still be traced up to
        // it.
        var hadFocus = _list is not null && Ui.Focused?.Root == _list;
        _list?.Destroy();
        _list = null;
        if (hadFocus)
            Focus();
    }

    private void Pick(int index)
    {
        // Closing comes first, so picking the current option still ends the list, and a handler of
        // the event finds it already closed.
        Close();
        if (index == SelectedIndex)
            return;
        SelectedIndex = index;
        Changed?.Invoke(index);
    }

    /// <summary>Opens below its drop-down or, where there is more room, above.</summary>
    private sealed class OptionList : Layer
    {
        private readonly DropDown _owner;

        public OptionList(DropDown owner) : base(PopupOrder)
        {
            var (ui, box) = (owner.Ui, owner.PixelRect);
            // The box comes in window pixels, while margins and widths are in units.
            box = SKMatrix.CreateScale(1 / ui.PixelsPerUnit, 1 / ui.PixelsPerUnit).MapRect(box);
            // In a height of 1080, a box from 200 to 280 has 800 below against 200 above, and
            // opens down. One from 700 to 780 has 300 below against the 520 that the list may
            // need, and opens up.
            var opensDown = ui.Size.Y - box.Bottom > MathF.Min(ListHeight, box.Top);
            (_owner, IsModal, Escape, Skin, Padding) = (owner, true, owner.Close, Skins.Card with { Radius = 28 }, Space.Medium);
            (Anchor, Width, MaxHeight) = (opensDown ? Anchor.TopLeft : Anchor.BottomLeft, box.Width, ListHeight);
            // Opening up, the margin is measured from the window's lower edge, so the list ends
            // just above the box however short it is.
            Margin = opensDown
                ? new Insets(box.Left, box.Bottom + Space.Small, 0, Space.Small)
                : new Insets(box.Left, Space.Small, 0, ui.Size.Y - box.Top + Space.Small);
            Add(new CloseWhenAstray(owner));
        }

        protected internal override void PressedOutside() => _owner.Close();
    }

    /// <summary>Ends the list when the window is resized or the drop-down is hidden.</summary>
    private sealed class CloseWhenAstray(DropDown owner) : Behaviour
    {
        private readonly Vector2 _windowSize = owner.World.Window.Size;

        protected override void Update()
        {
            if (World.Window.Size != _windowSize)
                owner.Close();
        }

        /// <summary>
        /// Owner is the list that holds this behaviour, not the drop-down. Its destruction is
        /// posted instead of being run inside this callback.
        /// </summary>
        protected override void Disabled() => World.Thread.Post(Owner.Destroy);
    }
}
