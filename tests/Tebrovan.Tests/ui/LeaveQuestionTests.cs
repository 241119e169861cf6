/*
 * Taps "Return" in a running battle to bring up the question, lets one of four events happen while
 * it is open, and checks that the question has gone. After that the path splits: a battle that has
 * ended must lead back to the menu, while one that goes on must have its clock running and must
 * take the question and its "Stay" button again.
 */
namespace Tebrovan.Tests;

/// <summary>The question to leave a battle, and the screens that the battle opens over it.</summary>
public class LeaveQuestionTests
{
    public enum Interruption
    {
        Choice,
        Revive,
        DeclinedRevive,
        Win,
    }

    /// <summary>Whether the question is on the screen, answerable or not.</summary>
    private static bool IsAsked => TestGame.Shown<Button>().Any(button => button.Name == "Stay");

    [Theory]
    [InlineData(Interruption.Choice)]
    [InlineData(Interruption.Revive)]
    [InlineData(Interruption.DeclinedRevive)]
    [InlineData(Interruption.Win)]
    public void WhatOpensOverTheQuestionClosesItAndEveryScreenStaysAnswerable(Interruption interruption)
    {
        using var game = new TestGame { Save = { ["HardCurrency"] = 1000 } }.Start();
        game.StartBattle();
        game.Settle();
        // Answers the choice that opens with the battle, so that the one awaited below is new.
        game.PickCard();
        game.Settle();
        var battle = GameManager.Instance;

        game.Tap("Return");
        var asked = Time.Now;
        game.Run(1);
        // The game clock must pass more than half of the second just run, so the question does not
        // pause it.
        Assert.True(IsAsked && Time.Now > asked + 0.5, "The battle stops under the question.");

        switch (interruption)
        {
            case Interruption.Choice:
                // The condition also does the work: each check slays the living enemies, until a
                // choice opens.
                game.RunUntil(() =>
                {
                    TestGame.LivingEnemies().ForEach(TestGame.Slay);
                    return CardChoiceView.Instance.IsVisible();
                });
                game.Settle();
                Assert.False(IsAsked, "The question waits under the choice.");
                game.PickCard();
                break;
            case Interruption.Revive or Interruption.DeclinedRevive:
                TestGame.Slay(battle.GetPlayerBase());
                game.Settle();
                Assert.False(IsAsked, "The question waits under the revive offer.");
                game.Tap(interruption == Interruption.Revive ? "PaidRevive" : "NoThanks", ReviveView.Instance.Node);
                break;
            case Interruption.Win:
                battle.End(true);
                break;
        }
        game.Settle();
        Assert.False(IsAsked, "The question is still there.");

        if (interruption is Interruption.DeclinedRevive or Interruption.Win)
        {
            game.ReturnToMenu();
            Assert.NotNull(TestGame.FindButton("Play"));
            return;
        }
        Assert.True(Time.Scale > 0);
        game.Tap("Return");
        game.Tap("Stay");
        Assert.False(IsAsked);
    }
}
