namespace Velquist.Game.Framework;

/// <summary>Fills the text on its node from the localisation table.</summary>
public sealed class TranslatedText : Component
{
    public required string key;
    public string prefix = "▓ ";

    public event Action<TranslatedText, string>? onTranslatedValueChange;

    /// <summary>Called at the start, and again when the language changes.</summary>
    public void SetTranslatedValue()
    {
        var value = prefix + key.Localize();
        if (Node.Get<TextRenderer>() is { } display)
        {
            display.Text = value;
        }
        else
        {
            Log.Info($"No component found for object {Node.Name} (text value {value})");
        }

        onTranslatedValueChange?.Invoke(this, value);
    }

    protected override void OnStart() => SetTranslatedValue();
}
