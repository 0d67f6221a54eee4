/*
 * Carries one design between the GalleryDesigns table and the scripts: list queries fill its
 * properties from columns of the same name, and registration and the samples build one and call
 * Insert. A property that is renamed without its column breaks both directions, because Insert
 * also binds its parameters by property name.
 */
using Trimora.Server.Data;

namespace Trimora.Server.Gallery;

/// <summary>A row of GalleryDesigns.</summary>
sealed class GalleryDesign
{
    /// <summary>How long a design lasts unless it is locked, and what each extension adds.</summary>
    public const long Lifetime = 7 * UnixTime.Day;
    public const string FourSides = "FourSides";
    public const string BeforeAfter = "BeforeAfter";

    /// <summary>
    /// Insert never sends this value; the database assigns the id and Insert returns it.
    /// </summary>
    public int Id { get; init; }
    public int OwnerId { get; init; }
    /// <summary>
    /// Has no extension; GalleryPictures.DesignFile turns "abc" into "abc.png".
    /// </summary>
    public required string ImageName { get; init; }
    public string Caption { get; init; } = "";
    public required string Location { get; init; }
    public long CreatedAt { get; init; }
    public required string TemplateType { get; init; }
    public bool IsShared { get; init; }
    public bool IsSelfie { get; init; }
    public required string ModelType { get; init; }
    public int CompletionTime { get; init; }
    public long ExpiresAt { get; init; }
    public bool IsLocked { get; init; }

    /// <summary>Returns the new design's id.</summary>
    public int Insert(Db db) => db.QuerySingle<int>("""
        INSERT INTO GalleryDesigns (OwnerId, ImageName, Caption, Location, CreatedAt, TemplateType, IsShared, IsSelfie, ModelType,
                                    CompletionTime, ExpiresAt, IsLocked)
        VALUES (@OwnerId, @ImageName, @Caption, @Location, @CreatedAt, @TemplateType, @IsShared, @IsSelfie, @ModelType,
                @CompletionTime, @ExpiresAt, @IsLocked)
        RETURNING Id
        """, this);
}
