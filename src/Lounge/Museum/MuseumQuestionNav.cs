/*
 * Builds one element for each card in the YAML file and keeps them all as children. The buttons
 * call MoveQuestion, which changes CurrentIndex, and ShowCurrent then brings the cards, the
 * buttons and the page label into line with it.
 */
using Engine.Content;
using Engine.Interface;

namespace Lounge.Museum;

/// <summary>Pages through the question cards, one at a time.</summary>
public sealed class MuseumQuestionNav : Column
{
    private readonly List<Element> _questions;
    private readonly Label _page = new("", TextStyle.Tag);
    private readonly Button _previous, _next;

    public MuseumQuestionNav()
    {
        _questions = [.. World.Content.LoadYaml<List<QuestionCard>>("museum/questions.yaml").Select(card =>
            new Column { new Heading(card.Question), new Paragraph(card.Answer) }.Skinned(Skins.Well).Padded(Space.Huge).AtLeast(height: Space.Panel / 2))];
        _previous = Buttons.Quiet("Previous", () => MoveQuestion(isReturning: true), "chevron-left");
        _next = Buttons.Quiet("Next", () => MoveQuestion(isReturning: false), "chevron-right");
        Add([.. _questions, new Row { _previous, _page.Centered().Growing(), _next }]);
        // Needed before any press, to hide all cards but the first and fill in the label.
        ShowCurrent();
    }

    public int CurrentIndex { get; private set; }

    public void MoveQuestion(bool isReturning)
    {
        // The clamp holds the index at either end: with 5 cards, going on from 4 gives 5, which is
        // cut back to 4.
        CurrentIndex = Math.Clamp(CurrentIndex + (isReturning ? -1 : 1), 0, _questions.Count - 1);
        ShowCurrent();
    }

    private void ShowCurrent()
    {
        (_previous.IsEnabled, _next.IsEnabled) = (CurrentIndex > 0, CurrentIndex < _questions.Count - 1);
        // The index counts from zero and the label from one, so index 0 of 5 cards reads "1 of 5".
        _page.Text = $"{CurrentIndex + 1} of {_questions.Count}";
        foreach (var (index, card) in _questions.Index())
            card.IsShown = index == CurrentIndex;
    }

    private sealed record QuestionCard
    {
        public string Question { get; init; } = "";
        public string Answer { get; init; } = "";
    }
}
