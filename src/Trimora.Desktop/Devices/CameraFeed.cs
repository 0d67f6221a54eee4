/*
 * Opens the first camera that SDL lists and gives its newest picture as a texture. The caller
 * polls TakeFrame, which copies waiting frames into one kept texture and hands out a clone of it.
 */
using Trimora.Engine.Devices;
using Trimora.Engine.Graphics;

namespace Trimora.Desktop.Devices;

sealed unsafe class CameraFeed(SDL_Camera* camera) : ICameraFeed
{
    readonly Texture latest = new();

    public static CameraFeed? Open(int width, int height, int framesPerSecond)
    {
        using var cameras = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA) ? SDL_GetCameras() : null;
        if (cameras is not { Count: > 0 })
            return null;

        // SDL converts whatever the camera delivers; these are the bytes a, r, g, b of a texture's pixel.
        var format = new SDL_CameraSpec
        {
            format = SDL_PIXELFORMAT_ARGB32,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            width = width,
            height = height,
            framerate_numerator = framesPerSecond,
            framerate_denominator = 1,
        };
        var opened = SDL_OpenCamera(cameras[0], &format);
        return opened is null ? null : new(opened);
    }

    public Texture? TakeFrame()
    {
        // Empties the queue so that the newest frame wins, and returns each frame to SDL after
        // copying. Without a new frame the previous picture is given again.
        for (SDL_Surface* frame; (frame = SDL_AcquireCameraFrame(camera, null)) is not null; SDL_ReleaseCameraFrame(camera, frame))
            Keep(frame);

        return latest.IsEmpty ? null : latest.Clone();
    }

    public void Dispose()
    {
        SDL_CloseCamera(camera);
        camera = null;
    }

    void Keep(SDL_Surface* frame)
    {
        latest.Reinitialize(frame->w, frame->h);
        for (var row = 0; row < frame->h; row++)
        {
            // Pitch is the byte length of a row and may include padding, so rows are copied one by
            // one.
            var pixels = new ReadOnlySpan<ColorARGB32>((byte*)frame->pixels + row * frame->pitch, frame->w);
            // Turns the picture upside down: of 480 rows, row 0 lands in row 479.
            pixels.CopyTo(latest.Pixels[((frame->h - 1 - row) * frame->w)..]);
        }
    }
}
