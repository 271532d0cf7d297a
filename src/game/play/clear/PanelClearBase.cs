namespace Zubel;

/// <summary>
/// The result of a clear. It pays the coins and the foods as it is set, shows them in an opening act that a tap skips, and then
/// hands back to the clear chain.
/// </summary>
public abstract partial class PanelClearBase : PopupBase
{
    protected const string ANI_NAME_ACT2_AD = "AniClearButtonsWithAd";
    protected const string ANI_NAME_ACT2 = "AniClearButtonsNoAd";

    private const float MusicFadeOut = 2;
    private const float MusicFadeIn = 3;

    private readonly Scheduler actScheduler = new();
    private Action? onOpeningActEnd;
    private Action? onEndAct;
    private Action? onClickNext;
    private int bonusCoin;
    private bool clickSkip;

    /// <summary>Whether the opening act runs, so that a tap would skip it.</summary>
    public bool IsActing => btnActSkip.Active;

    protected static GameManager Manager => GameManager.instance;

    protected static bool IsPast => GlobalData.CurGameType == GameType.PastNormal;

    protected GameClearResult result { get; private set; } = GameClearResult.good;

    /// <summary>Brings in the last buttons; none where they come with the opening act.</summary>
    protected AnimationPlayer? anim2 { get; set; }

    private static int CrateID => Manager.GameController.CrateID;

    public override void Init()
    {
        base.Init();
        actScheduler.AddSchedule(new Schedule(ActClearing, SkipActClearing));
        btnActSkip.Clicked = OnClick_ActSkip;
        btnNext.Clicked = OnClick_Next;
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        EventBus.Subscribe(OnGameEvent);
        EventBus.Subscribe(OnGameEvent_NoParam);
        Manager.PauseBgm(MusicFadeOut);
        PlayerController.instance.TurnOff();
        crossPromotion.Init(false);
        clickSkip = false;
        Log.Info("[XXXX] Open");
    }

    public override void Close(bool tween)
    {
        // Left before the act is over, it must not take the music with it.
        var wasActing = IsActing;
        if (wasActing)
        {
            CutActShort();
            EndAct();
        }
        base.Close(tween);
        crossPromotion.Hide();
        EventBus.Unsubscribe(OnGameEvent);
        EventBus.Unsubscribe(OnGameEvent_NoParam);
        PlayerController.instance.TurnOnUnlessCovered();
        Log.Info("[XXXX] Close");

        // The chain goes on without the acts that are no longer in sight: what its later steps pay is not lost.
        if (wasActing)
            onOpeningActEnd?.Invoke();
        FinishEndAct();
    }

    public override void OnBackKey() => OnClickByAndroidBackButton();

    public void OnClickByAndroidBackButton()
    {
        if (IsActing)
            OnClick_ActSkip();
        else if (btnNext.Active)
            OnClick_Next();
        else
            OnBackWithoutNext();
    }

    /// <summary>The last step of the clear chain.</summary>
    public virtual void PlayEndAct(Action onEnd)
    {
        onEndAct = onEnd;
        if (anim2 is not null)
        {
            anim2.Node.Active = true;
            anim2.Play(rewardCoinView.GetTotalCoin() > 0 ? ANI_NAME_ACT2_AD : ANI_NAME_ACT2, clickSkip ? null : FinishEndAct);
            if (!clickSkip)
                return;
            anim2.Skip();
        }
        FinishEndAct();
    }

    protected abstract int GetCrateNum();

    protected abstract string GetAniName();

    protected virtual int GetClearStarNum() => 0;

    protected virtual int GetNewStarNum() => 0;

    protected virtual bool IsNextLocked() => false;

    protected virtual bool IsButtonsDisabled() => false;

    /// <summary>Cuts short whatever the kind of popup adds to the opening act.</summary>
    protected virtual void SkipAct() { }

    protected virtual void OnBackWithoutNext() { }

    protected virtual void SetButtonsActive(bool enabled) => clearDesc.Active = !enabled;

    protected void Set(int totalMove, GameClearResult result, Action onOpeningActEnd, Action onClickNext)
    {
        (this.result, this.onOpeningActEnd, this.onClickNext) = (result, onOpeningActEnd, onClickNext);
        btnNext.Active = !IsNextLocked();
        btnActSkip.Active = true;
        SetButtonsActive(false);

        // The chef's skill answers within these calls.
        bonusCoin = 0;
        EventBus.Dispatch(GameEventType.ReqSkillBonusCoin);
        EventBus.Dispatch(GameEventType.ReqSkillBonusCrateCount);

        lblResult.Key = lblResultShadow.Key = KeyOf(result);
        lblMove.Text = $"{Localization.Get("QV_UI_0017")}: {totalMove}";
        crateImg.PictureName = CrateThumbnailMgr.instance.GetThumbnail(CrateID);
        lblCrateName.Text = CrateManager.GetCrateName(CrateID);
        plate.Set(UserStorage.UserLevel);
        Pay();

        actScheduler.Ready();
        anim2?.Node.Active = false;
        confetti.Clear();
        anim.Play(GetAniName(), OnEndActAni);
    }

    protected virtual void OnGameEvent(GameEventType type, object param)
    {
        switch (type)
        {
            case GameEventType.ChangeScene when param is SceneType.title:
                Dismiss();
                break;
            case GameEventType.AckSkillBonusCoin:
                bonusCoin = (int)param;
                break;
            case GameEventType.AckSkillBonusCrateCount:
                CrateManager.instance.AddCrateCount(CrateID, (int)param);
                break;
        }
    }

    private static string KeyOf(GameClearResult result) => result switch
    {
        GameClearResult.good => "QV_UI_0041",
        GameClearResult.great => "QV_UI_0020",
        GameClearResult.wonderful => "QV_UI_0067",
        _ => "QV_UI_0042",
    };

    private void OnGameEvent_NoParam(GameEventType type)
    {
        if (type == GameEventType.ChangeUserLevel)
            plate.Set(UserStorage.UserLevel);

        // A level-up or a video pays while this popup is still in sight.
        if (type == GameEventType.ChangeMoney && !IsActing)
            rewardCoinView.ShowStoredCoins();
    }

    // The coins first: they go by the food's level before this clear's own foods are added.
    private void Pay()
    {
        var crateNum = GetCrateNum();
        rewardCoinView.Set(GetClearStarNum(), GetNewStarNum(), CrateID, crateNum, bonusCoin, crateReward: !IsPast);
        if (!IsPast)
            CrateManager.instance.AddCrateCount(CrateID, crateNum);
        crateCountInfo.Set(CrateID, IsPast ? 0 : crateNum);
    }

    // By the end of the last act, or by a close that cuts it short: whichever comes first.
    private void FinishEndAct()
    {
        var onEnd = onEndAct;
        onEndAct = null;
        onEnd?.Invoke();
    }

    private void OnEndActAni()
    {
        if (!clickSkip)
            actScheduler.Play(OnOpeningActEnd);
    }

    private void ActClearing(Action onEnd)
    {
        rewardCoinView.Act(onEnd);
        crateCountInfo.Act();
    }

    private void SkipActClearing()
    {
        rewardCoinView.SkipAct();
        crateCountInfo.SkipAct();
    }

    private void OnClick_ActSkip()
    {
        CutActShort();
        actScheduler.Skip();
        OnOpeningActEnd();
    }

    private void CutActShort()
    {
        clickSkip = true;
        SkipAct();
        anim.Skip();
        SkipActClearing();
    }

    private void EndAct()
    {
        btnActSkip.Active = false;
        Manager.UnpauseBgm(MusicFadeIn);
    }

    // A skip gets here both by itself and through the scheduler; the chain must go on once.
    private void OnOpeningActEnd()
    {
        if (!IsActing)
            return;
        EndAct();
        SetButtonsActive(true);
        onOpeningActEnd?.Invoke();
        crossPromotion.Show();
        Log.Info("[XXXX] OnOpeningActEnd");
    }

    private void OnClick_Next()
    {
        if (!IsButtonsDisabled())
            Manager.HandleInterstitial(() => onClickNext?.Invoke());
    }
}
