namespace Engine.Interface.Drawing;

/// <summary>A value that eases after its target in real time. It is worked out when drawn, so a control needs no tick.</summary>
internal struct Glide
{
    private const float Seconds = 0.12f;

    private float _from;
    private float? _to;
    private double _since;

    public float Toward(float target, GameTime time)
    {
        var now = float.Lerp(_from, _to ?? target, Ease.Out(MathF.Min(1, (float)(time.UnscaledElapsed - _since) / Seconds)));
        if (_to is null)
            (_from, _to, now) = (target, target, target);
        else if (_to != target)
            (_from, _to, _since) = (now, target, time.UnscaledElapsed - GameTime.TickSeconds);
        return now;
    }
}
