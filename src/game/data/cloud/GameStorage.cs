/*
 * Runs a cloud save or load from the player's request to the closing notice. Both pass through
 * WithCloud, which initialises the cloud if needed, and then through Confirm, which shows the two
 * summaries and waits for consent. A save then writes all groups and synchronises them. A load
 * turns the copy into storing steps, runs them, and restarts from the boot scene once the notice
 * is answered. Damaged data travels as InvalidDataException, which TryRead turns into a false
 * result.
 */
using System.IO;
using static Tavro.Constants;

namespace Zubel;

/// <summary>Copies the progress to the cloud and back, each time after the player has compared the two and agreed.</summary>
public sealed partial class GameStorage : Component
{
    public const string STRING_SAVE_FAILED = "QV_UI_0080";

    private const string SavedKey = "QV_UI_0075";
    private const string LoadedKey = "QV_UI_0072";
    private const string NoCopyKey = "QV_UI_0078";
    private const string LoadFailedKey = "QV_UI_0079";
    private const float DELAY = 0.3f;

    private static CloudControl Cloud => CloudControl.instance;

    private static GameManager Manager => GameManager.instance;

    private static CloudSummary InLocal => new(UserStorage.CurStageID, UserStorage.UserLevel, UserStorage.Coin, UserStorage.Dia);

    /// <summary>
    /// Reads the cloud anew at each use and may throw on a damaged value, so it is evaluated inside
    /// TryRead.
    /// </summary>
    private static CloudSummary InCloud => new(GetStageInCloud(), GetUserLevelInCloud(), GetCoinInCloud(), GetDiaInCloud());

    public void Save() => WithCloud(Manager.OpenLoading_DataSave, Manager.CloseLoading_DataSave, STRING_SAVE_FAILED, ProcessSave);

    public void Load() => WithCloud(Manager.OpenLoading_DataLoad, Manager.CloseLoading_DataLoad, LoadFailedKey, ProcessLoad);

    /// <summary>Whether there is a copy: every save writes the list of chefs.</summary>
    public static bool IsMyPlayersInCloud() => TryRead(() => Cloud.GetList(KEY_MY_PLAYERS), out var chefs) && chefs is not null;

    private static int GetStageInCloud() => CloudValue.GetInt(KEY_CUR_STAGE);

    private static int GetUserLevelInCloud() => CloudValue.GetInt(KEY_USER_LEVEL);

    private static int GetCoinInCloud() => CloudValue.GetInt(KEY_COIN);

    private static int GetDiaInCloud() => CloudValue.GetInt(KEY_DIA);

    /// <summary>
    /// Goes on at once when the cloud is ready. Otherwise the rest runs in the callback, where the
    /// loading panel is closed before the next popup or notice opens.
    /// </summary>
    private static void WithCloud(Action openLoading, Action closeLoading, string failureKey, Action proceed)
    {
        if (Cloud.IsInitialised())
        {
            proceed();
            return;
        }
        openLoading();
        Cloud.Init(success =>
        {
            closeLoading();
            if (success)
                proceed();
            else
                Notify(failureKey);
        });
    }

    private void ProcessSave()
    {
        // A damaged copy compares as an empty one, and may be saved over.
        TryRead(() => InCloud, out var old);
        Confirm(PopupType.warningDataSave, old, InLocal, Manager.OpenLoading_DataSave, () =>
        {
            // These writes are only held on the device until Synchronise sends them, so its result
            // alone decides which notice appears.
            SaveAll();
            Cloud.Synchronise(success =>
            {
                Manager.CloseLoading_DataSave();
                Notify(success ? SavedKey : STRING_SAVE_FAILED);
            });
        });
    }

    private void ProcessLoad()
    {
        // Three outcomes stop a load: the summary cannot be read, nothing was ever saved, or the
        // copy is incomplete. With no readable list of chefs, an all-zero summary means no copy,
        // while one showing stage 12, say, means a damaged one.
        if (!TryRead(() => InCloud, out var copy))
            Notify(LoadFailedKey);
        else if (!IsMyPlayersInCloud())
            Notify(copy == default ? NoCopyKey : LoadFailedKey);
        else
            Confirm(PopupType.warningDataLoad, InLocal, copy, Manager.OpenLoading_DataLoad, LoadAndRestart);
    }

    /// <summary>
    /// A refusal leaves both copies untouched. On consent the loading panel opens first and the
    /// copying starts only after DELAY, so the panel is up before the work begins.
    /// </summary>
    private void Confirm(PopupType popup, CloudSummary old, CloudSummary replacement, Action openLoading, Action copy) =>
        Manager.OpenPopup<PanelWarningData>(popup)?.Set(new(old, replacement), agreed =>
        {
            if (!agreed)
                return;
            openLoading();
            After(DELAY, copy);
        });

    private void LoadAndRestart()
    {
        Manager.CloseLoading_DataLoad();
        if (!TryRead(ReadAll, out var steps))
        {
            Notify(LoadFailedKey);
            return;
        }
        // Stored before the notice opens, so the loaded progress is in place without waiting for
        // an answer. The same steps run again afterwards, so each must bear being run twice.
        Store(steps!);
        Manager.OpenNotice(Localization.Get(LoadedKey), () =>
        {
            // The old lobby has run on behind the notice, and may have saved things of its own.
            Store(steps!);
            EventBus.Clear();
            World.Scenes.Load(Game.BootScene);
        });
    }

    private static void Store(Action[] steps)
    {
        Array.ForEach(steps, store => store());

        // The furnishings earn and save even through the restart, so they must be the loaded ones from here on.
        FactoryItemMgr.instance.Init();
    }

    /// <summary>
    /// Only InvalidDataException counts as damage; other exceptions pass through. On failure the
    /// value is the default, which for a summary is the all-zero one that the save popup shows as
    /// dashes.
    /// </summary>
    private static bool TryRead<T>(Func<T> read, out T? value)
    {
        try
        {
            value = read();
            return true;
        }
        catch (InvalidDataException error)
        {
            Log.Warning(error.Message);
            value = default;
            return false;
        }
    }

    private static void Notify(string key) => Manager.OpenNotice(Localization.Get(key));
}
