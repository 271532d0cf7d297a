namespace Zubel;

/// <summary>Opens and closes the popups under its node by type, stacks them, and blocks input while one is in motion.</summary>
public sealed class PopupControl : Component
{
    public const int DEPTH_BASE = 10;
    public const int DEPTH_TRANSITION = 1000;
    public const int DEPTH_LOADING = 1100;
    private const int DepthBlock = 1110;

    private readonly Panel block = Blocker("Block");
    private readonly Panel block2 = Blocker("Block2");

    // Takes the touches meant for what is held back, for the frame in which it is out of the picture.
    private readonly Panel heldBackCover = Blocker("HeldBack");
    private readonly Dictionary<PopupType, PopupBase> popups = [];
    private readonly List<PopupType> openPopups = [];
    private readonly List<Node> heldBack = [];

    /// <summary>In the order they were opened.</summary>
    public IReadOnlyList<PopupType> OpenPopups => openPopups;

    public void Init()
    {
        popups.Clear();
        foreach (var popup in Node.FindAll<PopupBase>(includeInactive: true).ToList())
        {
            popup.Init();
            popup.Node.Active = false;
            if (!popups.TryAdd(popup.GetPopupType(), popup))
                Log.Error($"{popup.GetType().Name} is a second popup of the type {popup.GetPopupType()}; the first is kept.");
        }
    }

    /// <summary>The opened popup; none, and no call of <paramref name="onClose"/>, when it is open already.</summary>
    public PopupBase? Open(PopupType type, Action? onClose = null)
    {
        if (openPopups.Contains(type))
            return null;
        if (!popups.TryGetValue(type, out var popup))
        {
            Log.Error($"There is no popup of the type {type}.");
            return null;
        }
        OpenBlock();

        // Listed before it opens, so that a popup which opens or closes others from there finds the stack in order.
        openPopups.Add(type);
        var closing = popup.Node.IsLive;
        popup.Open(CloseBlock, () =>
        {
            CloseBlock();
            onClose?.Invoke();
        });
        SetPopupDepth();

        // One that is on its way out turns round where it is.
        if (!closing)
            HoldBackForAFrame(popup.Node);
        return popup;
    }

    /// <summary>Holds back for a frame the screens and popups that the transition covers, as <see cref="SetPopupDepth"/> lays them.</summary>
    public void HoldBackUnderTransition(Node screens, Node camera)
    {
        HoldBackForAFrame(screens);
        HoldBackForAFrame(camera);
        foreach (var type in openPopups)
        {
            if (type is not (PopupType.transition or PopupType.loading or PopupType.adLoading))
                HoldBackForAFrame(popups[type].Node);
        }
    }

    public void Close(PopupType type, bool tween)
    {
        if (!openPopups.Remove(type))
            return;
        OpenBlock();
        popups[type].Close(tween);
    }

    /// <summary>
    /// Closes what was opened over the transition, such as a reward that arrived as the screen was being left: it belongs to the
    /// screen that goes, and would otherwise outlast it. What it pays is paid as it is set. Loading notices stay.
    /// </summary>
    public void CloseOpenedOverTransition()
    {
        var transition = openPopups.IndexOf(PopupType.transition);
        for (var i = openPopups.Count - 1; transition >= 0 && i > transition; i--)
        {
            if (i < openPopups.Count && openPopups[i] is not (PopupType.loading or PopupType.loadingSave or PopupType.loadingLoad or PopupType.adLoading))
                Close(openPopups[i], tween: false);
        }
    }

    /// <summary>
    /// Closes what the screen that went has left open once it has closed its own, such as a reward that arrived under its last
    /// popup: it would otherwise lie over the coming screen. The transition and the loading notices stay.
    /// </summary>
    public void CloseLeftBehind()
    {
        for (var i = openPopups.Count - 1; i >= 0; i--)
        {
            if (i < openPopups.Count && openPopups[i] is not (PopupType.transition or PopupType.loading or PopupType.loadingSave
                or PopupType.loadingLoad or PopupType.adLoading))
            {
                Close(openPopups[i], tween: false);
            }
        }
    }

    public void OpenBlock() => block.Active = true;

    public void CloseBlock() => block.Active = false;

    public void OpenBlock2() => block2.Active = true;

    public void CloseBlock2() => block2.Active = false;

    public void OpenLoading() => Open(PopupType.loading);

    public void CloseLoading() => Close(PopupType.loading, false);

    public void OpenLoading_Save() => Open(PopupType.loadingSave);

    public void CloseLoading_Save() => Close(PopupType.loadingSave, false);

    public void OpenLoading_Load() => Open(PopupType.loadingLoad);

    public void CloseLoading_Load() => Close(PopupType.loadingLoad, false);

    public void OpenAdLoading()
    {
        Log.Info("[XXXX] OpenAdLoading()");
        Open(PopupType.adLoading);
    }

    public void CloseAdLoading()
    {
        Log.Info("[XXXX] CloseAdLoading()");
        Close(PopupType.adLoading, false);
    }

    public PopupType GetTopPopupType() => openPopups.Count > 0 ? openPopups[^1] : PopupType.none;

    public PopupBase? GetOpeningPopup(PopupType type) => openPopups.Contains(type) ? popups[type] : null;

    public bool IsBlocked() =>
        block.Active || block2.Active || openPopups.Contains(PopupType.loading) || openPopups.Contains(PopupType.transition);

    public bool IsPopupOpening() => openPopups.Count > 0;

    public void SetPopupDepth()
    {
        for (var i = 0; i < openPopups.Count; i++)
        {
            popups[openPopups[i]].SetDepth(openPopups[i] switch
            {
                PopupType.transition => DEPTH_TRANSITION,
                PopupType.loading or PopupType.adLoading => DEPTH_LOADING,
                _ => (i + 1) * DEPTH_BASE,
            });
        }
    }

    protected override void OnCreate() => Node.Add(block, block2, heldBackCover);

    /// <summary>
    /// Leaves the node out of the picture of this frame, and brings it back in the next. A popup or a screen is built in the
    /// frame that opens it, so that frame does not also wait for the rasters of its new pictures: the next one asks for them.
    /// </summary>
    private void HoldBackForAFrame(Node node)
    {
        if (node.Hidden)
            return;
        node.Hidden = true;
        heldBack.Add(node);
        if (heldBack.Count > 1)
            return;
        heldBackCover.Active = true;
        StartRoutine(ShowHeldBack());
    }

    private IEnumerator ShowHeldBack()
    {
        yield return null;
        foreach (var node in heldBack)
            node.Hidden = false;
        heldBack.Clear();
        heldBackCover.Active = false;
    }

    private static Panel Blocker(string name) => new(name, DepthBlock) { Size = Screen.Size, Touchable = true, Active = false };
}
