/*
 * Builds the manager's save panels and prompts once: the slot panels get the manager itself, to
 * read records through, while the recovery prompt and the damage notice get only the controller.
 */
namespace Kilnmere.Game.Core;

public sealed partial class PlayerSaveManager
{
    public readonly PlayerSavePanel restoreDataPanel;
    public readonly PlayerSavePopupPanel popupPanel;
    public readonly DamagedSaveNotice damagedSaveNotice;

    private readonly SaveRecoveryPrompt cloudRestorePrompt;

    public PlayerSaveManager(Controller controller)
        : base(controller)
    {
        restoreDataPanel = new(this);
        popupPanel = new(this);
        cloudRestorePrompt = new(controller);
        damagedSaveNotice = new(controller);
    }
}
