using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>A card over everything else that tells the player when the saved game was damaged or cannot be written.</summary>
public sealed partial class SaveNotice(PreferenceStore store) : View
{
    public const string RestoredKey = "SAVE_RESTORED";
    public const string LostKey = "SAVE_LOST";
    public const string FailingKey = "SAVE_FAILING";
    public const string WaitingKey = "SAVE_WAITING";

    private bool failing;

    public void Show(string key)
    {
        message.Key = key;
        card.Active = true;
    }

    /// <summary>For a write that keeps the game waiting. Frames do not run meanwhile, so it is shown and taken away from outside.</summary>
    public void ShowWaiting()
    {
        Log.Warning("The disk keeps the game waiting for its save.");
        Show(WaitingKey);
    }

    public void EndWaiting()
    {
        Log.Info("The game is saved, and goes on.");
        if (message.Key == WaitingKey)
            card.Active = false;
    }

    protected override void OnStart()
    {
        if (store.Recovery == PreferenceRecovery.None)
            return;
        Log.Warning($"{PreferenceStore.FileName} was damaged and has been set aside: {store.Recovery}.");
        Show(store.Recovery == PreferenceRecovery.Restored ? RestoredKey : LostKey);
    }

    protected override void OnUpdate()
    {
        var failure = store.WriteFailure;
        if (failing == failure is not null)
            return;
        failing = !failing;
        if (failure is null)
        {
            Log.Info("Saving works again.");
            card.Active = false;
        }
        else
        {
            Log.Error($"The game could not be saved: {failure.Message}");
            Show(FailingKey);
        }
    }

    private void Dismiss()
    {
        Log.Info($"The player has read {message.Key}.");
        card.Active = false;
    }
}
