/*
 * Opens the review popup in two separate games, one without a store address and one with, and
 * takes each before and after a star is tapped.
 */
using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

/// <summary>The request for stars, with and without a store to lead on to.</summary>
public sealed class ReviewPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        foreach (var (name, address) in new[] { ("plain", ""), ("store", "https://store.example/game") })
        {
            var options = shoot.Options with { Settings = new() { ["Store:Address"] = address } };
            using var rig = Rig.Start(Save.AtStage(day: 1, stage: 3), options);
            rig.Manager.OpenPopup(PopupType.Review);
            rig.Wait(0.5f);
            shoot.Take(rig, name);
            // The empty address gets three stars and the other five, so the two rated pictures
            // differ in both rating and store setting.
            rig.Tap(rig.Find<PushButton>(address == "" ? "Star3" : "Star5"));
            rig.Wait(0.9f);
            shoot.Take(rig, $"{name}-rated");
        }
    }
}
