namespace Zubel;

/// <summary>Tells when the stars earned call for another user level.</summary>
public sealed class UserLevelMgr : SingletonMB<UserLevelMgr>
{
    public static int EarnedLevel => TableUserLevel.instance.GetUserLevel(UserStorage.TotalStar);

    public static string NameOf(int userLevel) => Localization.Format("LEVEL_NAME", userLevel);

    public void Init() => TableUserLevel.instance.Init();

    public bool CanLevelUp() => EarnedLevel != UserStorage.UserLevel;
}
