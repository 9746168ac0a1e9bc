namespace Ribbonbell.Game;

/// <summary>Choosing the next of a prop's animations, pictures or places.</summary>
public static class Picks
{
    extension(Dice dice)
    {
        /// <summary>A random index below <paramref name="count"/> that is not the current one, unless there is no other.</summary>
        public int OtherThan(int current, int count) => count < 2 ? 0 : (current + dice.Next(1, count)) % count;

        public int Following(int current, int count, bool inOrder) => inOrder ? (current + 1) % count : dice.OtherThan(current, count);
    }
}
