namespace Trimora.Server;

/// <summary>Everything that can be chosen about a server, whether it runs alone or inside another program.</summary>
public sealed record ServerSettings
{
    /// <summary>Holds the database, pictures/ and mail/. Created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The addresses to listen on, separated by ";". Port 0 takes a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Where a first start finds Samples/ and Avatar/ for the sample accounts. Null adds no samples.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>The published application version. The default asks nobody to update.</summary>
    public string AppVersion { get; init; } = "0.0.0";

    /// <summary>The administrator's message to all players, if there is one.</summary>
    public string? AdminMessage { get; init; }

    /// <summary>The key material shared with the gallery's clients, as <see cref="GalleryKeys"/> has it. Without it the gallery is not served.</summary>
    public string? GalleryKey { get; init; }

    /// <summary>The name under which a gallery account record carries its reserved value.</summary>
    public string GalleryReservedKey { get; init; } = "reservedValue";

    /// <summary>The gallery's protocol has no sessions, so a server that other machines can reach serves it only on request.</summary>
    public bool GalleryBeyondLoopback { get; init; }

    /// <summary>When the gallery's tournament ends. Null ends one with every week.</summary>
    public DateTimeOffset? TournamentEnd { get; init; }

    /// <summary>The work factor of the password hash (PBKDF2 with SHA-512). Lower it in tests only.</summary>
    public int PasswordIterations { get; init; } = 210_000;

    /// <summary>A REST session that has not been used for this many days ends, and its device has to sign in again.</summary>
    public int SessionExpiryDays { get; init; } = 30;

    /// <summary>Whether a changed password signs out every other device of the account. The one that changed it stays signed in.</summary>
    public bool PasswordChangeEndsOtherSessions { get; init; } = true;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Called on a server thread for each mail, after it is written and before the request that caused it is answered.</summary>
    public Action<SentMail>? MailSent { get; init; }

    /// <summary>Where a <see cref="LocalServer"/> logs. Null logs nothing.</summary>
    public ILoggerFactory? LoggerFactory { get; init; }
}
