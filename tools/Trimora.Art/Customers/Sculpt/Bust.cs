using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

enum Part : byte { None, Head, Ear, Neck, Jewel, Collar, Cape, Seat }

/// <summary>The whole bald, clean-shaven customer as one signed distance field.</summary>
sealed class Bust(Recipe recipe)
{
    const float TopOfClothes = -215, BottomOfSkin = -400, Margin = 60;

    public Recipe Recipe => recipe;

    public Head Head { get; } = new(recipe);

    public Torso Torso { get; } = new(recipe);

    public Hairline Hairline { get; } = new(recipe);

    public float Distance(Vector3 p)
    {
        float skin = p.Y < BottomOfSkin - Margin ? BottomOfSkin - p.Y : Skin(p);
        float clothes = p.Y > TopOfClothes + Margin ? p.Y - TopOfClothes : float.MinNative(Torso.Collar(p), Torso.Cape(p));
        float body = float.MinNative(skin, clothes);
        return recipe.Seat is { } seat ? Min(body, seat.Nearest(p).Distance) : body;
    }

    /// <summary>The skull and neck, without features: what hair is planted on.</summary>
    public float Scalp(Vector3 p) => OnNeck(Head.Skull(p), p);

    /// <summary>The face and neck: what a beard is planted on.</summary>
    public float Face(Vector3 p) => OnNeck(Head.Distance(p), p);

    /// <summary>The smooth shape that hanging hair slides over.</summary>
    public float Obstacle(Vector3 p) => p.Y > -140 ? Scalp(p) : SmoothMin(Scalp(p), Torso.Shoulders(p) - 10, 40);

    /// <summary>Pixels inside the hairline; negative outside.</summary>
    public float InScalp(Vector3 p) => Hairline.Depth(Head.Standard(p));

    public Part PartAt(Vector3 p)
    {
        float head = Head.Distance(p), skin = OnNeck(head, p), ear = Head.Ear.Distance(p);
        if (recipe.Seat?.Nearest(p).Distance < .5f)
            return Part.Seat;
        if (Head.Ear.Jewel(p) < .5f)
            return Part.Jewel;

        if (p.Y < TopOfClothes)
        {
            float cape = Torso.Cape(p), collar = Torso.Collar(p);
            if (Min(cape, collar) < skin || p.Y < BottomOfSkin)
                return cape < collar ? Part.Cape : Part.Collar;
        }

        return ear < skin ? Part.Ear : head < 14 ? Part.Head : Part.Neck;
    }

    float Skin(Vector3 p) => float.MinNative(SmoothMin(Face(p), Head.Ear.Distance(p), 7), Head.Ear.Jewel(p));

    float OnNeck(float head, Vector3 p) => p.Y > 60 ? head : SmoothMin(head, Torso.Neck(p), Mix(55, 15, Step(-90, 10, p.Z)));
}
