/*
 * Holds one gift's figures together with the nodes that draw it. The square has to be built, by
 * BuildDay or BuildBonus, before a state is set, because Show writes to the cell that Build
 * creates. Each state goes through Show, which also refreshes the gift's icon and texts, so a
 * square has no gift shown until its first state is set. Stamp only animates the received mark and
 * leaves the state alone.
 */
namespace Zubel;

public sealed partial class PanelAttendance
{
    /// <summary>One square of the board: its gift, and the coins that a video adds on that day.</summary>
    public sealed class Element(PuzzleRewardType rewardType, int rewardCount, int adRewardCount)
    {
        private const float Height = 270;
        private const float StampX = 52;
        private const float StampTime = 0.22f;

        private readonly RewardIcon rewardIcon = new RewardIcon(128).Built();
        private readonly Label lblRewardCount = Kit.Label(Theme.Heading with { Size = 44 }, CellWidth - 40);
        private readonly Label lblTitle = Kit.Label(Theme.Heading with { Size = 38, Color = Theme.SoftInk }, CellWidth - 40);
        private readonly Sprite received = Kit.Icon("Stamp", 124).Turned(-10);
        private readonly Node current = new Node("Current").Add(Effects.Rays(260), Effects.Twinkle(110));
        private readonly Node prize = new("Prize");
        private readonly ParticleSystem dust = Effects.Puff();
        private Sprite cell = null!;
        /// <summary>
        /// Stays null for the bonus square, which is how SetRewardInfo knows to leave its title
        /// alone.
        /// </summary>
        private int? day;

        public PuzzleRewardType rewardType { get; } = rewardType;

        public int rewardCount { get; } = rewardCount;

        public int adRewardCount { get; } = adRewardCount;

        public void SetStateNormal() => Show("UI/Cell");

        public void SetStateReceived() => Show("UI/CellLocked", mark: received);

        public void SetStateCurrent() => Show("UI/CellSelected", mark: current);

        /// <summary>Brings the received mark down with a thump.</summary>
        public void Stamp()
        {
            received.Scale = new Vector2(2.6f);
            received.ScaleTo(Vector2.One, StampTime, Ease.InQuad).Then(() =>
            {
                Audio.Play("UI_Stamp");
                dust.Play();
                cell.Punch(-0.08f);
            });
        }

        internal Widget BuildDay(int number)
        {
            day = number;
            return Build(CellWidth, 0);
        }

        /// <summary>
        /// Spans two columns and the gap between them: 2 * 256 + 22 = 534. The prize sits 120 right
        /// of centre, so the gift picture, at -250 within it, lands at -130.
        /// </summary>
        internal Widget BuildBonus()
        {
            lblTitle.Key = "ATTENDANCE_BONUS";
            prize.Add(new Node("Gift").Add(new Sprite("UI/GiftGold", 210, 222).Swaying(4)).At(-250, 0));
            return Build(2 * CellWidth + CellGap, 120);
        }

        private Widget Build(float width, float prizeX) => Kit.Area(width, Height, cell = Kit.Cell(width, Height,
            current,
            prize.Add(lblTitle.At(0, 94), rewardIcon.At(0, 6), lblRewardCount.At(0, -84)).At(prizeX, 0),
            dust.At(prizeX + StampX, 6),
            received.At(prizeX + StampX, 6)));

        /// <summary>
        /// At most one mark is active: with no mark given, null matches neither node and both are
        /// hidden. A received prize is dimmed to 0.55.
        /// </summary>
        private void Show(string picture, Node? mark = null)
        {
            SetRewardInfo();
            cell.PictureName = picture;
            (received.Active, current.Active) = (mark == received, mark == current);
            prize.Alpha = received.Active ? 0.55f : 1;
        }

        private void SetRewardInfo()
        {
            rewardIcon.Set(rewardType);
            lblRewardCount.Text = $"x{Kit.Number(rewardCount)}";
            if (day is not null)
                lblTitle.Text = Localization.Format("ATTENDANCE_DAY", day);
        }
    }
}
