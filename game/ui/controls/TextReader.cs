namespace Fennomar.Scripts.UI;

/// <summary>Fills the label on its object from a text file among the assets.</summary>
public sealed class TextReader : Component
{
    /// <summary>The file's path among the assets, with its extension.</summary>
    public required string textAsset;

    public void Read()
    {
        if (Owner.Get<TextLabel>() is { } label && Assets.ReadText(textAsset) is { } text)
            label.Text = text;
        else
            EngineLog.Error($"{this} needs a label on its object and the text asset \"{textAsset}\".");
    }
}
