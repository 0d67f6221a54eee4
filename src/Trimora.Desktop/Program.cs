/*
 * Answers a request for help before reading any setting, so a bad one cannot block it; a refused
 * start returns 1.
 */
using Trimora.Desktop;
using Trimora.Desktop.Settings;

if (args.Any(argument => argument is "--help" or "-h"))
{
    Console.Write(Help.Text);
    return 0;
}

try
{
    DesktopGame.Play(Configuration.Read(Path.Combine(AppContext.BaseDirectory, Configuration.FileName), args));
    return 0;
}
catch (CannotStartException refusal)
{
    Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
    return 1;
}
