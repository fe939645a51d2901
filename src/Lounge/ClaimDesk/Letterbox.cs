/*
 * Slides two bars in and out by easing one shared offset towards a target. ToggleBars sets the
 * target and wakes the slide, which switches itself off on arrival.
 */
using Engine.Interface;

namespace Lounge.ClaimDesk;

/// <summary>Two dark bars that slide in over the top and bottom of the picture while someone speaks.</summary>
internal sealed class Letterbox : Element
{
    private const float BarHeight = 144;
    private const float Easing = 5;
    private const float NearEnough = 0.5f;

    private static readonly Skin Bar = new(Theme.Night, 0);

    private readonly Element _top = new Element().Skinned(Bar).Sized(height: BarHeight).At(Anchor.TopEdge);
    private readonly Element _bottom = new Element().Skinned(Bar).Sized(height: BarHeight).At(Anchor.BottomEdge);
    private readonly Slide _slide;

    public Letterbox()
    {
        // Keeps the bars from swallowing presses meant to advance the talk.
        IgnoresPointer = true;
        Add([_top, _bottom]);
        _slide = Attach(new Slide(this));
    }

    public void ToggleBars(bool entering) => (_slide.Target, _slide.IsEnabled) = (entering ? 0 : BarHeight, true);

    private sealed class Slide(Letterbox bars) : Behaviour
    {
        /// <summary>
        /// Distance from the resting place: 0 is fully in, 144 fully out.
        /// </summary>
        private float _out = BarHeight;

        public float Target { get; set; }

        protected override void Update()
        {
            // The cap stops a long frame from overshooting. A frame of 0.02 seconds covers a tenth
            // of the way, from 144 to 129.6.
            _out = float.Lerp(_out, Target, MathF.Min(1, Easing * DeltaTime));
            // Easing only creeps closer, so the last half unit is jumped.
            if (MathF.Abs(_out - Target) < NearEnough)
                (_out, IsEnabled) = (Target, false);
            (bars._top.LocalPosition, bars._bottom.LocalPosition) = (-Vector3.UnitY * _out, Vector3.UnitY * _out);
        }
    }
}
