namespace Trimora.Art.Customers;

/// <summary>Removes from a hair layer whatever the game would clear or let fall at the first stroke.</summary>
static class LooseEnds
{
    const int Size = Layer.Size, FaintestVisibleAlpha = 14, LargePiece = 10_001;

    /// <summary>The game samples 30 pixels of a small piece and 300 of a large one; with these shares it all but cannot miss.</summary>
    const float SmallShareOnScalp = .34f, LargeShareOnScalp = .04f;

    public static void Trim(Layer hair, Polygon scalp)
    {
        var seen = new bool[Layer.Area];
        List<int> piece = [];
        for (int i = 0; i < Layer.Area; i++)
        {
            if (hair.AlphaAt(i) < FaintestVisibleAlpha)
            {
                hair.Pixels[i] = default;
            }
            else if (!seen[i])
            {
                Flood(hair, i, seen, piece);
                if (!IsRooted(piece, scalp))
                    piece.ForEach(index => hair.Pixels[index] = default);
            }
        }
    }

    static bool IsRooted(List<int> piece, Polygon scalp)
    {
        const float ClearOfEdge = 1.5f;
        int[] samples = [.. piece.Where((_, position) => position % (1 + piece.Count / 1500) == 0)];
        int inside = samples.Count(index => scalp.Depth(new(index % Size, index / Size)) > ClearOfEdge);
        return inside >= samples.Length * (piece.Count < LargePiece ? SmallShareOnScalp : LargeShareOnScalp);
    }

    /// <summary>Gathers the 4-connected piece that holds a pixel.</summary>
    static void Flood(Layer hair, int start, bool[] seen, List<int> piece)
    {
        piece.Clear();
        Visit(start % Size, start / Size);
        for (int next = 0; next < piece.Count; next++)
        {
            var (y, x) = Math.DivRem(piece[next], Size);
            Visit(x - 1, y);
            Visit(x + 1, y);
            Visit(x, y - 1);
            Visit(x, y + 1);
        }

        void Visit(int x, int y)
        {
            int index = y * Size + x;
            if (x is < 0 or >= Size || y is < 0 or >= Size || seen[index] || hair.AlphaAt(index) < FaintestVisibleAlpha)
                return;

            seen[index] = true;
            piece.Add(index);
        }
    }
}
