namespace Zubel;

/// <summary>
/// Acts out the <see cref="Seating"/> in the lobby: those who are served eat and leave, a finished day turns, and those who
/// are new come in. The acts are one routine, which ends with the visit; the next visit makes up whatever was left undone.
/// </summary>
public sealed partial class CustomerMgr : View
{
    private const float ACT_SKIP_SPEED = 15;
    private const float EnterGap = 0.5f;

    private readonly Seating seating = new();
    private readonly List<Customer> customers = [];
    private Routine? acts;
    private bool isSkipping;
    private bool autoStageReady = true;

    /// <summary>The tables were set for this many places.</summary>
    public event Action<int>? PlacesShown;

    /// <summary>A dish is on its way to a guest.</summary>
    public event Action? Serving;

    /// <summary>The guest whose turn it is.</summary>
    public Customer? Front => customers.MinBy(customer => customer.GetData().StageID);

    private static GameManager Manager => GameManager.instance;

    public void Init()
    {
        EventBus.Subscribe(OnGameEvent);
        btnSkip.Clicked = OnClick_SkipButton;
    }

    /// <summary>At the start of the game: the saved guests sit as they sat.</summary>
    public void Set()
    {
        customers.ToList().ForEach(Remove);
        var wasSaved = seating.Load();
        seating.Settle();
        var areSeated = wasSaved && !Seating.IsDayToTurn;
        if (areSeated)
            CreateNewCustomers().ForEach(customer => customer.FadeIn());
        Play(areSeated ? GameEventType.EndSettingSavedCustomer : GameEventType.EndEnteringFirstCustomer);
    }

    public void SetAfterGameClear() => Play(GameEventType.EndEnteringAllCustomer);

    public void SetAfterGame() => Play(GameEventType.ReturnAfterGame);

    public void SetAfterPastGameClear() => Play(GameEventType.ReturnAfterPastGameClear);

    public void OnClick_SkipButton()
    {
        btnSkip.Active = false;
        SetSkipping(true);
    }

    public void OpenPopup_StageReady(int day, int stageID)
    {
        if (autoStageReady)
            Manager.OpenPopup<PanelStageReady>(PopupType.stageReady)?.Set(day, stageID);
    }

    protected override void OnEnable()
    {
        btnSkip.Active = false;
        SetSkipping(false);
        ShowPivots(customers.Count > 0 ? customers[0].GetData().Day : UserStorage.FactoryDay);
        customers.ForEach(customer => customer.HideGameReadyBtn());
        PlayIdleActOfCurCustmers();
    }

    private void OnGameEvent(GameEventType e)
    {
        switch (e)
        {
            case GameEventType.ClearGame:
                seating.Settle();
                break;
            case GameEventType.ChangeUserLevel:
                customers.ForEach(customer => customer.SetPlate(GetPlateSprite()));
                break;
            case GameEventType.OpenTutorialFirstCustomer:
                customers.ForEach(customer => customer.HideGameReadyBtn());
                break;
            case GameEventType.ClickCustomer:
                Front?.OnClick_GameReady();
                break;
            case >= GameEventType.ClickTitleUiBtn and <= GameEventType.ClickInteriorInvenOpenBtn when btnSkip.Active:
                OnClick_SkipButton();
                break;
            case GameEventType.TurnOnAutoStageReady or GameEventType.TurnOffAutoStageReady:
                autoStageReady = e == GameEventType.TurnOnAutoStageReady;
                break;
        }
    }

    private void Play(GameEventType ending)
    {
        acts?.Stop();
        if (Node.IsLive)
            acts = StartRoutine(Acts(ending));
    }

    private IEnumerator Acts(GameEventType ending)
    {
        seating.Settle();
        var served = customers.FindAll(customer => customer.GetData().IsServed);
        var turns = Seating.IsDayToTurn;
        var isLastOrder = served.Count > 0 && !turns && TableStage.instance.IsAllClear(UserStorage.FactoryDay);
        if (turns)
            Manager.IncreaseFactoryDay();

        // A clear that was not left by the next button ends like one that was.
        if (served.Count > 0)
            ending = GameEventType.EndEnteringAllCustomer;

        // The master's speech, which takes the place of the first guest's meal, has a skip of its own.
        btnSkip.Active = !served.Exists(customer => customer.HandsOverToMaster);
        customers.ForEach(customer => customer.HideGameReadyBtn());
        foreach (var customer in served)
        {
            Serving?.Invoke();
            yield return Wait.ForCallback(customer.ActClear);
            Remove(customer);
        }

        // The news waits for the lobby's own popups, which may open later in this frame, and for a player who is elsewhere.
        if (turns || isLastOrder)
        {
            do
                yield return null;
            while (!Manager.IsLobbyFree);
        }
        if (turns)
            yield return Wait.ForCallback(ShowDayFlow);
        else if (isLastOrder)
            yield return Wait.ForCallback(next => Manager.OpenPopupThen<PopupBase>(PopupType.noMoreStage, next));

        ShowPivots(UserStorage.FactoryDay);
        PlayIdleActOfCurCustmers();
        if (CreateNewCustomers() is [_, ..] newcomers)
            yield return Wait.ForCallback(next => Enter(newcomers, next));

        btnSkip.Active = false;
        SetSkipping(false);
        PlayIdleActOfCurCustmers();
        customers.ForEach(customer => customer.ShowGameReadyBtn(pointer: customer == Front));
        EventBus.Dispatch(ending);
    }

    private static void ShowDayFlow(Action onEnd) =>
        Manager.OpenPopupThen<PanelDayFlow>(PopupType.dayFlow, onEnd)?.Set(UserStorage.FactoryDay);

    private static void Enter(List<Customer> newcomers, Action onEnd)
    {
        foreach (var (index, customer) in newcomers.Index())
            customer.ActEnter(index * EnterGap, customer == newcomers[^1] ? onEnd : null);
    }

    private static string GetPlateSprite() => PlateImageStorage.instance.GetPlateSprite(UserStorage.UserLevel);

    /// <summary>Makes a customer for each place that has none yet, in the order of their stages.</summary>
    private List<Customer> CreateNewCustomers()
    {
        var pivots = pivotContainers[seating.Places.Count - 1].GetPivots();
        var missing = seating.Places.Zip(pivots, (data, pivot) => (data, pivot))
            .Where(place => place.data is not null && !customers.Exists(customer => customer.IsSame(place.data.StageID)))
            .OrderBy(place => place.data!.StageID);
        return [.. missing.Select(place => CreateCustomer(place.data!, place.pivot))];
    }

    private Customer CreateCustomer(Customer.Data data, Node pivot)
    {
        TableStage.instance.Unlock(data.Day, data.StageID);
        var customer = new Customer(data, pivot.Position).Built();
        customer.SetPlate(GetPlateSprite());
        customer.SetActSpeed(isSkipping ? ACT_SKIP_SPEED : 1);
        customer.Attatch(pivot);
        customers.Add(customer);
        return customer;
    }

    private void Remove(Customer customer)
    {
        customers.Remove(customer);
        customer.Node.Destroy();
    }

    private void ShowPivots(int day)
    {
        var count = Seating.GetPlaceCount(day);
        foreach (var container in pivotContainers)
            container.Node.Active = container.GetPivots().Count == count;
        PlacesShown?.Invoke(count);
    }

    private void PlayIdleActOfCurCustmers() => customers.ForEach(customer => customer.ActIdle(front: customer == Front));

    private void SetSkipping(bool skipping)
    {
        isSkipping = skipping;
        customers.ForEach(customer => customer.SetActSpeed(skipping ? ACT_SKIP_SPEED : 1));
    }
}
