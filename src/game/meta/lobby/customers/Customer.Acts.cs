/*
 * Builds the clips that a guest plays: two idle loops, coming in, eating and leaving. Acts makes
 * them once for each guest, and the methods that start an act pick them by name. Positions in the
 * tracks are offsets from where Build put each node, so zero means seated, or on the table for the
 * dish. Entering and Leaving also change the guest's sorting order on the way, through TakeSeat
 * and LeaveSeat.
 */
namespace Zubel;

public sealed partial class Customer
{
    private const string ANI_IDLE = "AniCustomerIdle";
    private const string ANI_IDLE_CURRENT = "AniCustomerIdleCurrent";
    private const string ANI_ENTER = "AniCustomerAppear";
    private const string ANI_EXIT = "AniCustomerOut";
    private const string ANI_CLEAR = "AniCustomerClear";

    /// <summary>
    /// Seconds, shared by Entering and Leaving, so each takes 0.6 + 0.28 = 0.88 in all.
    /// </summary>
    private const float WalkTime = 0.6f;
    private const float HopTime = 0.28f;

    // From the seat to the aisle behind it, and to the nearer edge of the screen along that.
    private Vector2 Aisle => new(0, Room.AisleY - table.Y - SeatDepth);

    /// <summary>
    /// Relative to the seat, like Aisle. A table left of the middle uses the left edge and one on
    /// the right the right edge; X = 0 counts as right. The extra 130 puts the guest beyond the
    /// edge.
    /// </summary>
    private Vector2 Door => Aisle with { X = MathF.CopySign(Screen.Width / 2 + 130, table.X) - table.X };

    private Animation Acts()
    {
        var blinkAt = World.CosmeticRandom.Range(0.3f, 3);
        return new Animation()
            .Add(ANI_IDLE, Waiting(blinkAt))
            .Add(ANI_IDLE_CURRENT, Calling())
            .Add(ANI_ENTER, Entering())
            .Add(ANI_CLEAR, Eating())
            .Add(ANI_EXIT, Leaving());
    }

    // Looks about the room, each guest in a rhythm of their own.
    private Clip Waiting(float blinkAt) => new Clip(Wrap.Loop).BlendingIn(0.2f).Breathe(4).Blink(blinkAt)
        .Track("head", Channel.Rotation,
            (blinkAt, 0), (blinkAt + 0.5f, 5), (blinkAt + 1.5f, 5), (blinkAt + 2.2f, -4), (blinkAt + 3.5f, 0))
        .Track("face", Channel.X,
            (blinkAt, 0), (blinkAt + 0.4f, -9), (blinkAt + 1.5f, -9), (blinkAt + 2.1f, 8), (blinkAt + 3.5f, 0))
        .Track(order, Channel.Scale, (0, 0.92f));

    // Waves for the chef.
    private Clip Calling() => new Clip(Wrap.Loop).BlendingIn(0.2f).Breathe(2).Face("faceHappy", 0.3f, 1.5f)
        .Track("armL", Channel.Rotation,
            (0.2f, 0), (0.45f, -110), (0.65f, -75), (0.85f, -110), (1.05f, -75), (1.25f, -110), (1.6f, 0))
        .Track("head", Channel.Rotation, (0.2f, 0), (0.5f, -6), (1.3f, -6), (1.7f, 0))
        .Track(order, Channel.Scale, (0.2f, 1), (0.45f, 1.1f), (0.7f, 1), (0.95f, 1.1f), (1.2f, 1))
        .Track(order, Channel.Y, (0, 0), (1.7f, 10), (3.4f, 0));

    private Clip Entering()
    {
        const float Seated = WalkTime + HopTime;
        // TakeSeat comes as the hop begins: until then the guest is drawn behind the tables,
        // afterwards by the height of the seat.
        return new Clip().Sound(0, "Door_Bell").Walk(0, WalkTime, steps: 4).Hop(WalkTime, HopTime)
            .Track(body, Channel.Position, (0, Door), (WalkTime, Aisle, Ease.OutSine), (Seated, Vector2.Zero, Ease.Linear))
            .Call(WalkTime, TakeSeat)
            .Face("faceHappy", WalkTime, Seated + 0.3f)
            .PopIn(order, Seated).Sound(Seated, "UI_Pop");
    }

    private Clip Eating()
    {
        const float Served = 0.55f;
        const float Bite = 0.3f;
        const int Bites = 3;
        const float Begins = Served + 0.2f;
        const float Full = Begins + Bites * Bite;
        // The way from the pass to the plate, divided by the zoom because the crate's offsets are
        // scaled with it. For a table at (0, -570) that is (0, 110 + 570 - 112) / 0.8 = (0, 710).
        var fromPass = (Room.Pass - table - Room.PlateOnTable) / Room.PlateZoom;
        var clip = new Clip().BlendingIn(0.1f)
            .Track(order, Channel.Scale, (0, 1), (0.2f, 0, Ease.InBack))
            .Track(crate, Channel.Visible, (0, true), (Full, false))
            .Track(crate, Channel.X, (0, fromPass.X), (Served, 0, Ease.Linear))
            .Track(crate, Channel.Y, (0, fromPass.Y), (0.18f, fromPass.Y + 140, Ease.OutQuad), (Served, 0, Ease.InQuad))
            .Track(crate, Channel.Rotation, (0, 360), (Served, 0, Ease.Linear))
            .Track(crate, Channel.Scale, (0, 1.3f), (Served, 1.2f), (Served + 0.07f, new Vector2(1.45f, 0.95f)), (Begins, 1.2f))
            .Sound(0, "UI_Whoosh").Sound(Served, "QD_crate_set").Sound(Begins, "Guest_Eat")
            .Track("faceCalm", Channel.Visible, (0, false))
            .Track("faceHappy", Channel.Visible, (0, true), (Begins, false), (Full, true))
            .Track("faceEat", Channel.Visible, (0, false), (Begins, true), (Full, false))
            .RaiseArms(0.05f, Served, 70)
            .RaiseArms(Full, Full + 0.5f, 115).Hop(Full, 0.32f)
            .PopIn(verdict, Full).Call(Full, () => hearts.Play()).Sound(Full, "Guest_Happy");
        // Bites begin at 0.75, 1.05 and 1.35, and the last ends at 1.65, which is Full, when the
        // crate vanishes. In each, the head is lowest after 0.12 seconds, just as the crumbs fly
        // and the crate shrinks.
        for (var bite = 0; bite < Bites; bite++)
        {
            var at = Begins + bite * Bite;
            clip.Track("head", Channel.Y, (at, 0), (at + Bite * 0.4f, -26), (at + Bite, 0))
                .Track(crate, Channel.Scale, (at + Bite * 0.3f, 1), (at + Bite * 0.6f, 0.68f, Ease.OutBack))
                .Call(at + Bite * 0.4f, () => crumbs.Play());
        }
        return clip;
    }

    /// <summary>
    /// Entering in reverse: the hop lands in the aisle at 0.28, and only there does LeaveSeat put
    /// the guest behind the tables. The order is hidden outright, while the verdict, popped in by
    /// Eating, is kept and fades during the hop.
    /// </summary>
    private Clip Leaving() => new Clip().Hop(0, HopTime).Walk(HopTime, HopTime + WalkTime, steps: 4)
        .Track(body, Channel.Position, (0, Vector2.Zero), (HopTime, Aisle, Ease.Linear), (HopTime + WalkTime, Door, Ease.InSine))
        .Call(HopTime, LeaveSeat)
        .Face("faceHappy", 0, HopTime + WalkTime)
        .Track(order, Channel.Visible, (0, false))
        .Track(verdict, Channel.Visible, (0, true))
        .Track(verdict, Channel.Alpha, (0, 1), (HopTime, 0));
}
