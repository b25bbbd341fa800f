namespace Kilnmere.Game.Online;

public sealed class BackendSaveSystemManager
{
    public void LoadData() { }

    public void SaveData(PlayerSaveManager.SaveFileType type, Data record) { }
}
