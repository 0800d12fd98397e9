namespace Brevanto.Game.Pages;

public static class Shuffles
{
    extension(RandomSource random)
    {
        /// <summary>All the items in a random order.</summary>
        public List<T> Shuffle<T>(IEnumerable<T> items)
        {
            List<T> all = [.. items];
            return random.Draw(all, all.Count);
        }

        /// <summary>That many of the items, drawn without replacement.</summary>
        public List<T> Draw<T>(IEnumerable<T> items, int count)
        {
            List<T> left = [.. items];
            List<T> drawn = [];
            while (drawn.Count < count && left.Count > 0)
            {
                var index = random.Below(left.Count);
                drawn.Add(left[index]);
                left.RemoveAt(index);
            }

            return drawn;
        }
    }
}
