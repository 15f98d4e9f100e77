namespace Plowtown.Game.Core.Utilities;

/// <summary>Parses a text, and keeps the result for as long as the same text comes again, on any thread.</summary>
public sealed class LastParsed<T>(Func<string, T?> parse) where T : class
{
    private readonly Lock gate = new();
    private (string Text, T? Result) last = ("", null);

    public T? Of(string text)
    {
        lock (gate)
        {
            if (text != last.Text)
            {
                last = (text, parse(text));
            }

            return last.Result;
        }
    }
}
