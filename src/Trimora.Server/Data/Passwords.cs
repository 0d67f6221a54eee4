using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;

namespace Trimora.Server.Data;

/// <summary>Salted, slow password hashes. Each records its own work factor, so the setting may change between runs.</summary>
sealed class Passwords(ServerSettings settings)
{
    readonly PasswordHasher<Passwords> hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = settings.PasswordIterations }));

    public string Hash(string password) => hasher.HashPassword(this, password);

    /// <summary>No password matches an account that has no hash.</summary>
    public bool Matches(string? hash, string password) =>
        hash is not null && hasher.VerifyHashedPassword(this, hash, password) != PasswordVerificationResult.Failed;
}
