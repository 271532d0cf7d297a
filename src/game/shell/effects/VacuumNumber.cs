namespace Zubel;

/// <summary>Adds a share of a total to a label for each coin that flies into it. The caller emits the coins.</summary>
public sealed class VacuumNumber(Label lblNumber, VacuumParticles vacuumParticles) : Component
{
    private int curNum;
    private int remainAdd;
    private int addNumPerParticle;

    public void Init(int init) => Skip(init);

    public void Play(int add, int maxParticle)
    {
        remainAdd = add;
        addNumPerParticle = add <= 0 ? 0 : (int)Math.Ceiling((double)add / Math.Min(add, maxParticle));
        vacuumParticles.Play(OnVacuum);
    }

    public void Stop() => vacuumParticles.Stop();

    /// <summary>Shows the number at once. Coins that are still on their way add nothing more.</summary>
    public void Skip(int number)
    {
        remainAdd = 0;
        Show(number);
    }

    internal void AddNumber(int number) => Show(curNum + number);

    private void OnVacuum()
    {
        var share = Math.Min(remainAdd, addNumPerParticle);
        remainAdd -= share;
        AddNumber(share);
        lblNumber.Punch(0.15f);
    }

    private void Show(int number)
    {
        curNum = number;
        lblNumber.Text = Kit.Number(number);
    }
}
