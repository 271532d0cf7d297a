/*
 * Hands out the TutorialLobbyDesc that was supplied when the manager was created.
 */
namespace Zubel;

public sealed partial class GameManager
{
    public required TutorialLobbyDesc tutorialLobbyDesc { get; init; }

    public TutorialLobbyDesc GetTutorialLobbyDesc() => tutorialLobbyDesc;
}
