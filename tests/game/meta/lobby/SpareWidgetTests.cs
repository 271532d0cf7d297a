/*
 * Hangs single widgets on the title panel of a running lobby and works them with taps. xUnit
 * creates a new instance of the class for each test, so each has its own game at stage 13 of day
 * 2, and Dispose ends it. Put adds a view to the panel, ShowStageList uses it to set up the list
 * of stages, and TapCard clicks a card and lets the list settle.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>The parts of the lobby that the game does without at present, each put into a running lobby.</summary>
public sealed class SpareWidgetTests : IDisposable
{
    private const int Stage = 13;

    private readonly Rig game = Rig.Start(Save.AtStage(day: 2, Stage));

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStageCardIsCentredByOneClickAndOpenedByTheNext()
    {
        ShowStageList();
        TapCard(Stage - 1);
        // The first click only makes stage 12 the current one, and stageReady must stay closed
        // until the second.
        Assert.Equal((Stage - 1, false), (GlobalData.CurStageID, game.IsOpen(PopupType.stageReady)));
        TapCard(Stage - 1);
        Assert.True(game.IsOpen(PopupType.stageReady));
    }

    [Fact]
    public void PlayOnALockedCardOffersTheFirstStageNotCleared()
    {
        var list = ShowStageList();
        // Makes stage 12 current first, so that finding 13 at the end can only be the work of the
        // button.
        TapCard(Stage - 1);
        // Card 18 lies beyond stage 13, which the save has reached, so it is locked.
        list.CenterOnDirectly(Stage + 5);
        game.Wait(1);
        game.Tap(list.Node.FindAll<KitButton>().Single());
        Assert.Equal((Stage, true), (GlobalData.CurStageID, game.IsOpen(PopupType.stageReady)));
    }

    [Fact]
    public void AChefOnOfferSlidesInAndShowsItsTerms()
    {
        var offer = Put(new BuyablePlayerButton(from: new(900, 0), to: Vector2.Zero).Built());
        offer.Init();
        offer.Show(playerID: 15);
        // The offer is still sliding in from x = 900 and must not take taps. SkipAct puts it at
        // its end position at once.
        Assert.False(game.CanTap(offer));
        offer.SkipAct();
        Assert.Equal(Vector2.Zero, offer.Node.Position);
        game.Tap(offer);
        game.WaitFor(PopupType.lockPlayerInfo);
        Assert.True(game.Shows("Oakie"));
    }

    [Fact]
    public void TheFirstDawnIsShownOnce()
    {
        var (title, ends) = (game.Find<SceneTitle>(), 0);
        UserStorage.DayFlowFirst = true;
        title.HandleDayFlowFirst(() => ends++);
        Assert.True(game.Manager.IsScreenBlocked());
        game.WaitUntil(() => game.Shows("DAY_FIRST_DONE"));
        game.WaitUntil(() => ends == 1);
        // The flag was used up by the first call, so this one must call back before it returns and
        // leave the screen unblocked: ends goes from 1 to 2 without a wait.
        title.HandleDayFlowFirst(() => ends++);
        Assert.Equal((2, false), (ends, game.Manager.IsScreenBlocked()));
    }

    [Theory]
    [InlineData("UI_YES", true)]
    [InlineData("UI_NO", false)]
    public void TheResetQuestionClosesWithItsAnswer(string button, bool expected)
    {
        var (yes, no) = (Kit.Button("UI_YES", Theme.Green), Kit.Button("UI_NO", Theme.Plain));
        var row = Kit.Row(Theme.Gap, yes, no);
        // Starts as null so that an answer that never arrives cannot pass for a no.
        bool? answer = null;
        game.Popup<PanelTitle>().Node.Add(row.With(new PanelReset(yes, no) { onConfirm = given => answer = given }));
        game.Tap(button);
        Assert.Equal((expected, false), (answer, row.Active));
    }

    private T Put<T>(T view) where T : View
    {
        game.Popup<PanelTitle>().Node.Add(view);
        return view;
    }

    private LobbyStageList ShowStageList()
    {
        var list = Put(new LobbyStageList().Built());
        // Init and Set come after the list has been built and added to the panel, and the second
        // that follows lets it come to rest before a card is tapped.
        list.Init();
        list.Set();
        game.Wait(1);
        return list;
    }

    private void TapCard(int stage)
    {
        game.Tap(game.Find<ItemLobbyStageList>(card => card.GetDataID() == stage));
        game.Wait(1);
    }
}
