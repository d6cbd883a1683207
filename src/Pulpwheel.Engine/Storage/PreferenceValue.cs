namespace Pulpwheel.Engine.Storage;

/// <summary>One stored preference: a text or an integer, never both.</summary>
public readonly record struct PreferenceValue
{
    private PreferenceValue(string? text, long number)
    {
        Text = text;
        Number = number;
    }

    /// <summary>The text, or null when the value is an integer.</summary>
    public string? Text { get; }

    public long Number { get; }

    public bool IsText => Text is not null;

    public static PreferenceValue Of(string text) => new(text ?? throw new ArgumentNullException(nameof(text)), 0);

    public static PreferenceValue Of(long number) => new(null, number);
}
