/*
 * Plays each gallery page in its languages and fails with all the layout problems that its shots
 * recorded.
 */
using System.Collections.Concurrent;
using System.Threading.Tasks;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> Pages => [.. Gallery.PageNames];

    [Theory]
    [MemberData(nameof(Pages))]
    public void EveryTextFitsAndTheBannerCoversNothingInEveryLanguage(string page)
    {
        var problems = new ConcurrentQueue<string>();
        // Languages run in parallel, hence the concurrent queue. A page without localised text is
        // played once, in the fallback language.
        Parallel.ForEach(Gallery.Page(page).IsLocalised ? Gallery.Locales.Keys : [Localization.FallbackLanguage], language =>
        {
            var shoot = new Shoot(page, language);
            Gallery.Page(page).Play(shoot);
            // A page that takes no shots would record no problems and pass unseen.
            Assert.NotEmpty(shoot.Shots);
            shoot.Problems.ForEach(problems.Enqueue);
        });
        Assert.True(problems.IsEmpty, string.Join('\n', problems));
    }
}
