/*
 * Checks when the game asks for a review, what the answer changes, and when it may ask again. The
 * popup tests start from a saved stage and tap through the real popup, while the rating rules run
 * on an empty rig; waiting times pass by moving the rig's clock.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class ReviewTests
{
    private const string StorePage = "https://store.example/game";

    private static readonly Save Regular = Save.AtStage(day: 1, stage: 3);

    /// <summary>
    /// Two stars settle the matter without the store, three leave it open so that the game may ask
    /// again, and four settle it and open the store page.
    /// </summary>
    [Theory]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    [InlineData(4, true, true)]
    public void StarsDecideWhetherToAskAgainAndWhetherTheStoreOpens(int stars, bool done, bool opensStore)
    {
        using var game = Rig.Start(Regular, new RigOptions { Settings = { ["Store:Address"] = StorePage } });
        UserStorage.PlayerRewardTotalCount = 2;
        var ended = false;
        game.Manager.HandleReview(rewardCount: 1, () => ended = true);
        game.Tap(game.Find<PushButton>($"Star{stars}"));
        game.WaitUntil(() => ended);
        Assert.Equal((done, opensStore, 5), (UserStorage.Review, game.OpenedUrls.Contains(StorePage), UserStorage.ReviewIndex));
        Assert.False(game.Manager.IsScreenBlocked());
    }

    [Fact]
    public void WithoutAStoreThereIsNoButtonForItAndLaterMeansThreeHours()
    {
        using var game = Rig.Start(Regular);
        var review = game.Add(new Node()).AddComponent<ReviewControl>();
        game.Manager.OpenPopup(PopupType.Review);
        game.WaitFor(PopupType.Review);
        Assert.False(game.Shows("REVIEW_YES"));
        game.Tap("REVIEW_LATER");
        // One minute short of three hours is still too early; the minute after it reaches the
        // limit exactly, which is enough.
        game.Clock.Advance(TimeSpan.FromMinutes(179));
        Assert.False(review.CanReviewOpen());
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(review.CanReviewOpen());
        // A stored date that cannot be read must not block the popup for good.
        UserStorage.ReviewOpenDate = "no date";
        Assert.True(review.CanReviewOpen());
    }

    [Fact]
    public void TheDailyRouteAsksAtTheLastPuzzleOfTheSet()
    {
        using var game = Rig.Start(Regular);
        var review = game.Add(new Node()).AddComponent<ReviewControl>();
        var count = TablePuzzle.instance.GetDailyPuzzleCount(UserStorage.CurDailyDay);
        // An index equal to the count does not open the popup, one above it does. The closed case
        // has to come first, as nothing closes the popup between passes.
        foreach (var index in new[] { count, count + 1 })
        {
            UserStorage.CurDailyIndex = index;
            review.HandleReviewByDaily(rewardCount: 0, () => { });
            Assert.Equal(index > count, game.IsOpen(PopupType.Review));
        }
    }

    [Fact]
    public void RatingRulesAllHaveToPassAndTheCountStartsOverOnlyThen()
    {
        using var game = Rig.Empty();
        var rate = RateControl.instance;
        rate.Init(version: 1);
        // The third ask has the count of two but not the 60 seconds, so it fails as well.
        Assert.Equal([false, false, false], [Ask(), Ask(), Ask()]);
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        // With the minute over, the count kept from the failed asks passes at once and starts
        // again from zero: the next ask is the first, the one after it the second.
        Assert.Equal([true, false, true], [Ask(), Ask(), Ask()]);
        rate.Init(version: 2);
        // After Init with a new version the second ask fails too, though it is again the second.
        Assert.Equal([false, false], [Ask(), Ask()]);

        bool Ask() => rate.ShouldPrompt(
            RatePromptType.ConditionPassed, RatePromptRepeatType.Rated,
            new(RateCondition.LaunchTime, 60), new(RateCondition.Count, 2));
    }
}
