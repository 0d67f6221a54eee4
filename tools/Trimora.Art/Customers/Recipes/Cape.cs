namespace Trimora.Art.Customers;

enum CapePattern { Plain, Dots, Stars, Bands, Zigzag, Panels, Diamonds, Yoke, Festive }

/// <param name="Accent">The colour of the piping and the pattern.</param>
sealed record Cape(uint Cloth, CapePattern Pattern = CapePattern.Plain, uint Accent = 0xF7DDA0);
