namespace Zubel;

public sealed partial class SceneTitle
{
    /// <summary>How the player came to the lobby.</summary>
    public sealed class TitleData(bool openTitleSplash, bool openStageReady, bool openPastStages = false) : Data
    {
        /// <summary>The game has just started.</summary>
        public bool OpenTitleSplash { get; private set; } = openTitleSplash;

        /// <summary>From a stage, by the clear popup's next button.</summary>
        public bool OpenStageReady { get; private set; } = openStageReady;

        /// <summary>From a past stage.</summary>
        public bool OpenPastStages { get; private set; } = openPastStages;

        public void Init(bool titleSplash, bool stageReady, bool pastStages) =>
            (OpenTitleSplash, OpenStageReady, OpenPastStages) = (titleSplash, stageReady, pastStages);
    }
}
