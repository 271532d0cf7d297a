namespace Zubel.Engine;

/// <summary>Reveals the label it is on letter by letter.</summary>
public sealed class Typewriter(float charactersPerSecond = 40) : Component
{
    private float typed;

    public Action? Finished { get; set; }

    public bool IsTyping { get; private set; }

    public Label Label => (Label)Node;

    /// <summary>Starts again from the first letter of the label's present text.</summary>
    public void Restart()
    {
        (typed, IsTyping) = (0, true);
        Label.VisibleCharacters = 0;
    }

    /// <summary>Shows the rest at once.</summary>
    public void Finish()
    {
        if (!IsTyping)
            return;
        IsTyping = false;
        Label.VisibleCharacters = int.MaxValue;
        Finished?.Invoke();
    }

    protected internal override void OnAnimate()
    {
        if (!IsTyping)
            return;
        typed += charactersPerSecond * World.Clock.Delta;
        Label.VisibleCharacters = (int)typed;
        if (typed >= Label.Block.Length)
            Finish();
    }
}
