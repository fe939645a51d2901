/*
 * Reveals a label's text one character at a time and raises Finished when all of it shows, whether
 * Update got there or Finish was called early.
 */
using Engine.Audio;
using Engine.Interface;

namespace Lounge.ClaimDesk;

/// <summary>Spells out the text of a label, a character at a time.</summary>
internal sealed class Typewriter(Label label) : Behaviour
{
    private const float SecondsPerCharacter = 0.02f;
    private const int CharactersPerBlip = 3;
    private const float BlipVolume = 0.25f;

    private float _runner;

    public event Action? Finished;

    public bool isTexting { get; private set; }

    public void Type(string text) => (label.Text, label.VisibleCharacters, _runner, isTexting) = (text, 1, 0, true);

    public void Finish()
    {
        (label.VisibleCharacters, isTexting) = (int.MaxValue, false);
        // Raised last, because a handler may call Type for the next line, whose state must not be
        // overwritten.
        Finished?.Invoke();
    }

    protected override void Update()
    {
        if (!isTexting || (_runner += DeltaTime) < SecondsPerCharacter)
            return;
        // Starting from zero again limits the pace to one character a frame.
        _runner = 0;
        if (++label.VisibleCharacters >= label.CharacterCount)
            Finish();
        else if (label.VisibleCharacters % CharactersPerBlip == 0)
            Sounds.Play("blip", BlipVolume);
    }
}
