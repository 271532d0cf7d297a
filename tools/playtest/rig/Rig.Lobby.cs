using Tavro;

namespace Zubel.Playtest;

public sealed partial class Rig
{
    /// <summary>The guest with the earliest stage.</summary>
    public Customer? FrontCustomer => All<Customer>().MinBy(customer => customer.GetData().StageID);

    /// <summary>Runs frames until the lobby's acts are over and a guest waits to be clicked.</summary>
    public Customer WaitForCustomers()
    {
        WaitUntil(() => FrontCustomer is { } front && CanTap(front), Patience, "a guest to take an order from");
        return FrontCustomer!;
    }

    /// <summary>Takes the front guest's order, and waits for the stage to come up.</summary>
    public void TapFrontCustomer()
    {
        Tap(WaitForCustomers());
        WaitFor(SceneType.Game);
    }
}
