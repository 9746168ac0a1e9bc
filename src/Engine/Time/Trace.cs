using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ribbonbell.Engine;

/// <summary>
/// Where the frame thread's time goes, by cause, for measuring. Spans nest, and each is charged only its own time, not that of the
/// spans inside it, so a room made inside a routine counts as making and not as the routine. A span may say whose work it is: a
/// component's type, an event's listener or a template's name.
/// </summary>
public sealed class Trace
{
    readonly Dictionary<(string Cause, object? Of), StrongBox<long>> spent = [];
    readonly Stack<(string Cause, object? Of, long Start, long Inner)> open = new();

    /// <summary>The time of each cause since the last <see cref="Clear"/>, the longest first.</summary>
    public (string Cause, TimeSpan Time)[] Causes() =>
        [.. spent.GroupBy(span => span.Key.Cause, span => span.Value.Value).Select(cause => (cause.Key, Time(cause.Sum())))
            .Where(cause => cause.Item2 > TimeSpan.Zero).OrderByDescending(cause => cause.Item2)];

    /// <summary>The time of each cause and whose work it was, the longest first.</summary>
    public (string Cause, string? Of, TimeSpan Time)[] Details() =>
        [.. spent.Where(span => span.Value.Value > 0).OrderByDescending(span => span.Value.Value)
            .Select(span => (span.Key.Cause, NameOf(span.Key.Of), Time(span.Value.Value)))];

    /// <summary>Forgets what was spent, between frames.</summary>
    public void Clear()
    {
        foreach (var time in spent.Values) time.Value = 0;
    }

    /// <summary>Charges to a cause some time that the open span spent on it, which that span then no longer counts.</summary>
    public void Move(string cause, TimeSpan time)
    {
        var ticks = (long)(time.TotalSeconds * Stopwatch.Frequency);
        if (ticks <= 0) return;
        Charge((cause, null), ticks);
        if (open.TryPop(out var outer)) open.Push(outer with { Inner = outer.Inner + ticks });
    }

    internal void Begin(string cause, object? of) => open.Push((cause, of, Stopwatch.GetTimestamp(), 0));

    internal void End()
    {
        var (cause, of, start, inner) = open.Pop();
        var whole = Stopwatch.GetTimestamp() - start;
        Charge((cause, of), whole - inner);
        if (open.TryPop(out var outer)) open.Push(outer with { Inner = outer.Inner + whole });
    }

    void Charge((string, object?) key, long ticks)
    {
        if (!spent.TryGetValue(key, out var time)) spent[key] = time = new();
        time.Value += ticks;
    }

    static TimeSpan Time(long ticks) => Stopwatch.GetElapsedTime(0, ticks);

    /// <summary>A type or method by the name that its source gives it, without the compiler's names for lambdas.</summary>
    static string? NameOf(object? of) => of switch
    {
        Type type => Written(type).Name,
        MethodInfo method when method.DeclaringType is { } type =>
            $"{Written(type).Name}.{(method.Name is ['<', .. var inner] && inner.IndexOf('>') is > 0 and var end ? inner[..end] : method.Name)}",
        _ => of?.ToString(),
    };

    static Type Written(Type type) => type.Name.StartsWith('<') && type.DeclaringType is { } outer ? Written(outer) : type;
}

/// <summary>One cause's stretch of work, ended by disposing it; nothing at all without a trace.</summary>
public readonly struct Span : IDisposable
{
    readonly Trace? trace;

    internal Span(Trace? trace, string cause, object? of)
    {
        this.trace = trace;
        trace?.Begin(cause, of);
    }

    public void Dispose() => trace?.End();
}
