/*
 * Copies the progress between the device's storage and the cloud in four groups: etc, game info
 * with the daily puzzle and stage records, tutorial and items. Saving writes each group straight
 * through its CloudValue entries. Loading goes through ReadAll, which checks the same groups and
 * joins their storing steps into one array. The caller runs that array from front to back, so a
 * step's place in it decides what overwrites what. A failed check throws through
 * CloudValue.Damaged, and then no array is returned at all.
 */
using System.Text.Json;
using static Tavro.Constants;

namespace Zubel;

// Each Load operation only reads and checks its group, and gives the steps that store it. None of those runs until every
// group has been read, so a damaged copy changes nothing.
public sealed partial class GameStorage
{
    private static TableStage Stages => TableStage.instance;

    public static void SaveAdCoinFirst() => CloudValues.FirstCoinAd.Save();

    /// <summary>
    /// Read gives the storing step and the second pair of parentheses runs it at once, so this
    /// value is stored on its own, apart from ReadAll.
    /// </summary>
    public static void LoadAdCoinFirst() => CloudValues.FirstCoinAd.Read()();

    private static void SaveAll()
    {
        SaveEtc();
        SaveGameInfo();
        SaveTutorial();
        SaveItem();
    }

    private static Action[] ReadAll() => [.. LoadEtc(), .. LoadGameInfo(), .. LoadTutorial(), .. LoadItem()];

    private static void SaveEtc() => Write(CloudValues.Etc);

    private static void SaveGameInfo()
    {
        Write(CloudValues.GameInfo);
        SaveDailyPuzzle();
        SaveStageData();
    }

    private static void SaveDailyPuzzle() => Write(CloudValues.Daily);

    private static void SaveTutorial() => Write(CloudValues.Tutorial);

    private static void SaveItem() => Write(CloudValues.Item);

    private static void SaveStageData()
    {
        CloudStageData[] records =
            [.. Stages.GetUnlockedStageDatas().Select(stage => new CloudStageData(stage.Key, stage.Value))];
        // An empty list is not written, and the key then keeps whatever the cloud already held.
        if (records.Length > 0)
            Cloud.SetString(KEY_STAGE_DATAS, JsonHelper.ToJson(records));
    }

    /// <summary>
    /// The refill dates come last, so that no value of this group can overwrite them.
    /// </summary>
    private static Action[] LoadEtc() => [.. Read(CloudValues.Etc), PutRefillsOffUntilMidnight];

    private static Action[] LoadGameInfo()
    {
        // Checked before any step of this group is made, since the table lookups need several
        // cloud values together.
        CheckAgainstTables();
        return [.. Read(CloudValues.GameInfo), .. LoadDailyPuzzle(), .. LoadStageData()];
    }

    /// <summary>
    /// An index below the first daily one gives no steps, so the device's own daily values stay as
    /// they are.
    /// </summary>
    private static Action[] LoadDailyPuzzle() =>
        CloudValue.GetInt(KEY_CUR_DAILY_INDEX) < DailyPuzzleController.DAILY_FIRST_INDEX ? [] : Read(CloudValues.Daily);

    private static Action[] LoadTutorial() => Read(CloudValues.Tutorial);

    private static Action[] LoadItem() => Read(CloudValues.Item);

    private static Action[] LoadStageData()
    {
        if (Cloud.GetString(KEY_STAGE_DATAS) is not { } json)
            return [];
        var records = ParseStageData(json);
        // Deleting comes first so that no stage outlives the load: if the device has records for
        // two stages and the copy for one, only that one remains. Stages.Set has to follow the
        // writing of the records.
        return [DeleteAllStageData, () => Array.ForEach(records, record => UserStorage.SetString(record.key, record.data)),
            Stages.Set];
    }

    private static CloudStageData[] ParseStageData(string json)
    {
        // A record's key becomes a UserStorage key as it stands, so only keys that the stage table
        // knows may pass.
        var stageKeys = Stages.GetAllStageDataKey().ToHashSet();
        try
        {
            var records = JsonHelper.FromJson<CloudStageData>(json);
            return records.All(IsStageRecord) ? records : throw CloudValue.Damaged(KEY_STAGE_DATAS);
        }
        catch (JsonException)
        {
            throw CloudValue.Damaged(KEY_STAGE_DATAS);
        }

        // Parse is called only to learn whether the data can be read. Its result is dropped, which
        // is why the stage ID and minimum move can be 0.
        bool IsStageRecord(CloudStageData record) => record is { key: { } key, data: { } data }
            && stageKeys.Contains(key)
            && TableStage.StageData.Parse(key, stageID: 0, data, minMove: 0) is not null;
    }

    /// <summary>A stage, chef, furnishing or food that this build does not have would break the next start.</summary>
    private static void CheckAgainstTables()
    {
        Require(KEY_CUR_STAGE, Stages.GetStageData(CloudValue.GetInt(KEY_FACTORY_DAY), GetStageInCloud()) is not null);
        Require(KEY_USER_LEVEL, TableUserLevel.instance.GetDataByUserLevel(GetUserLevelInCloud()) is not null);

        // The current chef is checked along with the owned ones, so an unknown current chef is
        // also reported under KEY_MY_PLAYERS.
        var chefs = CloudValue.LoadList_Int(KEY_MY_PLAYERS).Append(CloudValue.GetInt(KEY_CUR_PLAYER));
        Require(KEY_MY_PLAYERS, chefs.All(Manager.GetAllPlayerID().Contains));

        foreach (var key in new[] { KEY_MY_FACTORY_ITEMS, KEY_EQUIPED_FACTORY_ITEMS })
        {
            var names = CloudValue.LoadList_String(key, CloudValues.ItemName);
            Require(key, names.All(name => TableFactoryItem.instance.GetDataByName(name) is not null));
        }

        // Only the first number of each crate text is looked up, as the crate's ID.
        var foods = CloudValue.LoadList_String(KEY_CRATES, CloudValues.CrateCount).Select(text => StoredText.ToInts(text)[0]);
        Require(KEY_CRATES, foods.All(TableCrate.instance.GetIdList().Contains));
    }

    private static void Require(string key, bool isSound)
    {
        if (!isSound)
            throw CloudValue.Damaged(key);
    }

    private static void DeleteAllStageData() => Stages.GetAllStageDataKey().ForEach(UserStorage.DeleteKey);

    // Otherwise each load would hand out another day's videos and daily puzzle.
    private static void PutRefillsOffUntilMidnight() =>
        UserStorage.NextDailyPuzzleOpenDate = UserStorage.AdSkillRegenDate =
            StoredText.Of(TimeUtil.GetTomorrowBegin(TimeManager.Now));

    private static void Write(CloudValue[] group) => Array.ForEach(group, value => value.Save());

    private static Action[] Read(CloudValue[] group) => Array.ConvertAll(group, value => value.Read());

    /// <summary>One stage's saved record, under its key.</summary>
    public sealed record CloudStageData(string key, string data);
}
