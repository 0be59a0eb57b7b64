namespace Mirvanta.Engine;

/// <summary>A text in Persian and in English. A plain string converts to one that is the same in both.</summary>
public readonly record struct Phrase(string Fa, string En)
{
    public static implicit operator Phrase(string text) => new(text, text);

    /// <summary>Fills in {0}, {1}… on both sides. An argument that is a phrase gives each side its own.</summary>
    public Phrase Format(params object?[] values) => new(
        Invariant.Format(Fa, [.. values.Select(value => value is Phrase phrase ? phrase.Fa : value)]),
        Invariant.Format(En, [.. values.Select(value => value is Phrase phrase ? phrase.En : value)]));

    /// <summary>The side of the app's current language.</summary>
    public override string ToString() => (App.Current.Stage.RightToLeft ? Fa : En) ?? "";
}
