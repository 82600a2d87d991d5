/*
 * Taps through the yes-or-no box of a played game and collects what its callbacks report. The
 * controller shows a later question in the box object it gave out for the first, so the tests keep
 * that one reference and use its buttons throughout. What they guard is that an answered question
 * leaves neither a late answer nor a running fade behind for the next.
 */
using Questfall.Playtest;
using Questfall.Shell.Interface.Confirming;

namespace Questfall.Tests.Shell.Interface;

/// <summary>Asking the player yes or no.</summary>
public sealed class ConfirmBoxTests : IDisposable
{
    private readonly GamePlayer player = new();

    private ConfirmBoxesController Boxes => player.Game.GlobalGUIController.ConfirmBoxController;

    public void Dispose() => player.Dispose();

    [Fact]
    public void CancellingAnswersOnceAndTheNextQuestionStartsAfresh()
    {
        var answers = new List<string>();
        var box = Boxes.Ask("First?", () => answers.Add("first yes"), () => answers.Add("first no"));
        player.Tap(box.CancelButton);
        // The question is already answered, so this tap must add no "first yes" to the list.
        player.Tap(box.ConfirmButton);
        player.WaitUntil(() => Boxes.ActiveConfirmBox is null);
        Assert.Empty(Boxes.Object.Query<Image>().ToList());

        Boxes.Ask("Second?", () => answers.Add("second yes"));
        player.Tap(box.ConfirmButton);

        Assert.Equal(["first no", "second yes"], answers);
        Assert.Empty(Boxes.Object.Query<Image>().ToList());
        Assert.Same(box, Boxes.ActiveConfirmBox);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuestionAskedAsTheLastOneClosesStaysOpen(bool confirms)
    {
        var box = Boxes.Ask("First?", AskAgain);
        player.Wait(0.5);
        player.Tap(confirms ? box.ConfirmButton : box.CancelButton);
        // Yes asks the second question from inside its own callback. Cancel was given no callback,
        // so here the question follows the tap directly.
        if (!confirms)
        {
            AskAgain();
        }

        player.Wait(0.5);
        Assert.True(player.CanTap(box.ConfirmButton));
        Assert.Equal(("Second?", 1), (box.Title.Text, box.Title.Alpha));

        void AskAgain() => Boxes.Ask("Second?", () => { });
    }
}
