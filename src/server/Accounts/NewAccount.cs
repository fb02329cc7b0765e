/*
 * Builds a starting Player from the world's settings, stores it under a free name and then
 * finishes it inside a Call. Both steps use the caller's transaction, so a failed login leaves no
 * half-made account.
 */
using System.Globalization;
using System.Security.Cryptography;
using Velmoria.Server.Guardians;
using Velmoria.Server.Storage;
using Velmoria.Tables.Rules;

namespace Velmoria.Server.Accounts;

/// <summary>What an account starts with.</summary>
internal static class NewAccount
{
    private const string NameStem = "Hero";
    private const int UidLength = 16;

    public static Account Create(World world, Transaction db, string serviceId)
    {
        // The starting guardians are both owned and placed in the first formation. A key listed
        // twice would make ToDictionary throw.
        var player = new Player
        {
            SaveKey = AESCrypto.GenerateKeyStr(),
            Guardians = world.Settings.StartingGuardians.ToDictionary(key => key, _ => new Guardian()),
            Formations = [[.. world.Settings.StartingGuardians]],
        };
        foreach (var (type, count) in world.Settings.StartingItems)
        {
            player.Items.Add(type, count);
        }

        var uid = RandomNumberGenerator.GetHexString(UidLength);
        var account = db.Accounts.Add(serviceId, uid, FreeName(db), player.Level, PlayerJson.Write(player));
        // Needs the stored account, since full stamina depends on the maximum that the call works
        // out.
        Call.Run(world, db, account, call =>
        {
            call.Stamina = StaminaClock.Full(call.Stamina.Max, call.Stamina.SecondsPerPoint);
            PlayerService.StartDayIfDue(call);
            return true;
        });
        // Read again to return the row as it stands after the call.
        return db.Accounts.Get(account.Id);
    }

    private static string FreeName(Transaction db)
    {
        for (var number = db.Accounts.LastId() + 1; ; number++)
        {
            var digits = number.ToString(CultureInfo.InvariantCulture);
            // Shortens the stem, never the digits, to fit the limit. With a last id of 41 and room
            // for six characters, this gives Hero42; if taken, Hero43 is next.
            var name = NameStem[..Math.Clamp(AccountService.MaxNameLength - digits.Length, 0, NameStem.Length)] + digits;
            if (!db.Accounts.IsTaken(name))
            {
                return name;
            }
        }
    }
}
