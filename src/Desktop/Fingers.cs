namespace Ribbonbell.Desktop;

/// <summary>Gives the mouse and each of the system's fingers the lowest number that is free, so the mouse alone is finger 0.</summary>
sealed class Fingers
{
    public const ulong Mouse = ulong.MaxValue;

    readonly Dictionary<ulong, int> numbers = [];

    public void Press(Input input, ulong finger, Vec2 position)
    {
        Lift(input, finger);
        var number = 0;
        while (numbers.ContainsValue(number)) number++;
        input.Press(numbers[finger] = number, position);
    }

    public void Move(Input input, ulong finger, Vec2 position)
    {
        if (numbers.TryGetValue(finger, out var number)) input.Move(number, position);
    }

    public void Lift(Input input, ulong finger)
    {
        if (numbers.Remove(finger, out var number)) input.Release(number);
    }

    public void LiftAll(Input input)
    {
        numbers.Clear();
        input.ReleaseAll();
    }
}
