namespace Trimora.Art.Customers;

static class PictureOutput
{
    /// <summary>Writes a picture and lets go of it.</summary>
    public static void Save(this ContentWriter content, string path, SKImage picture)
    {
        using (picture)
        {
            if (path.EndsWith(".jpg"))
                content.Jpeg(path, picture);
            else
                content.Png(path, picture);
        }
    }
}
