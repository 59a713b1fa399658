namespace Fennomar.Scripts.UI;

/// <summary>Makes popups by their id, under its own object, and destroys them when they have disappeared.</summary>
public sealed class PopupController : Component
{
    /// <summary>The templates, by the id of the popup that each builds.</summary>
    public Dictionary<string, Template<Popup>> popups = [];

    private List<Popup> _spawnedPopups = [];

    public T? Appear<T>(string id) where T : Popup
    {
        if (!popups.TryGetValue(id, out var template))
        {
            EngineLog.Error("Popup could not found please sure that prefab assign the list!");
            return null;
        }

        var popup = template.Instantiate(Owner);
        popup.Appear();
        _spawnedPopups.Add(popup);
        popup.onDisappearComplete += OnDisappearComplete;
        return popup as T;
    }

    public Popup? GetSpawnedPopup(string id) => _spawnedPopups.Find(popup => popup.Id == id);

    public void OnDisappearComplete(string id)
    {
        if (_spawnedPopups.FindLast(popup => popup.Id == id) is not { } popup)
        {
            EngineLog.Info("Couldn't found exist popup with this id");
            return;
        }

        _spawnedPopups.Remove(popup);
        popup.Owner.Destroy();
    }

    protected override void OnEnabled() => _spawnedPopups = [];
}
