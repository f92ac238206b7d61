/*
 * Persists the server's state in four SQLite tables, which the constructor creates when they are
 * missing. Every database call opens a connection of its own and closes it again, so no
 * transaction spans two calls. Methods that check before they write, or that write twice, hold one
 * lock to keep each other out within the same instance. Passwords are kept only as salted hashes.
 * Lookups by e-mail or phone see registered accounts alone, while a lookup by id also finds
 * visitors.
 */
using System.Globalization;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace ArenaDeck.BackOffice;

/// <summary>Accounts, secure codes, settings and balances in one SQLite file; every statement takes parameters.</summary>
public sealed class BackOfficeStore
{
    private readonly string _connection;
    private readonly object _gate = new();

    public BackOfficeStore(string databasePath)
    {
        // Without pooling, disposing a connection really closes the database file, so nothing
        // keeps it open between calls.
        _connection = new SqliteConnectionStringBuilder { DataSource = databasePath, Pooling = false }.ToString();
        Execute("""
            CREATE TABLE IF NOT EXISTS accounts (
              id TEXT PRIMARY KEY, email TEXT NOT NULL, phone TEXT NOT NULL, salt BLOB NOT NULL, hash BLOB NOT NULL,
              live_user_id TEXT NOT NULL, disabled INTEGER NOT NULL DEFAULT 0, visitor INTEGER NOT NULL DEFAULT 0);
            CREATE TABLE IF NOT EXISTS codes (email TEXT PRIMARY KEY, code TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS settings (
              product_id INTEGER NOT NULL, config_key TEXT NOT NULL, config_val TEXT NOT NULL, config_version INTEGER NOT NULL,
              PRIMARY KEY (product_id, config_key));
            CREATE TABLE IF NOT EXISTS balances (user_id TEXT NOT NULL, product_id INTEGER NOT NULL, data TEXT NOT NULL, PRIMARY KEY (user_id, product_id));
            """);
    }

    /// <summary>
    /// Carries neither salt nor hash, so password material stays inside the store. Disabled is a
    /// snapshot from the time of reading.
    /// </summary>
    public sealed record Account(string Id, string Email, string Phone, string LiveUserId, bool Disabled);

    /// <summary>Creates an account; null when the e-mail (or the phone number) is taken.</summary>
    public Account? Register(string email, string phone, string password)
    {
        // The table has no unique constraint on e-mail or phone, so uniqueness rests on doing the
        // lookup and the insert under one lock. Otherwise two simultaneous registrations could
        // both find the address free.
        lock (_gate)
        {
            if (FindByEmail(email) != null || (phone.Length > 0 && FindByPhone(phone) != null))
            {
                return null;
            }

            var salt = RandomNumberGenerator.GetBytes(16);
            var account = new Account(NewId(), email, phone, NewId(), false);
            Execute(
                "INSERT INTO accounts (id, email, phone, salt, hash, live_user_id) VALUES ($id, $email, $phone, $salt, $hash, $live)",
                ("$id", account.Id), ("$email", email), ("$phone", phone), ("$salt", salt), ("$hash", Hash(password, salt)), ("$live", account.LiveUserId));
            return account;
        }
    }

    /// <summary>The account the e-mail (or, without one, the phone number) names when the password matches.</summary>
    public Account? Login(string email, string phone, string password)
    {
        // A non-empty e-mail decides alone: the phone number is not tried when that e-mail is
        // unknown. A disabled account is still returned with its flag set, which leaves the
        // decision to the caller.
        var row = email.Length > 0 ? FindRow("email", email) : phone.Length > 0 ? FindRow("phone", phone) : null;
        if (row == null || !CryptographicOperations.FixedTimeEquals(Hash(password, row.Value.Salt), row.Value.Hash))
        {
            return null;
        }

        return row.Value.Account;
    }

    public Account? FindByEmail(string email) => FindRow("email", email)?.Account;

    public Account? FindByPhone(string phone) => FindRow("phone", phone)?.Account;

    public Account? FindById(string id) => FindRow("id", id)?.Account;

    /// <summary>
    /// Does nothing when no account has this e-mail; the affected row count is dropped.
    /// </summary>
    public void SetDisabled(string email, bool disabled) =>
        Execute("UPDATE accounts SET disabled = $d WHERE email = $email", ("$d", disabled ? 1 : 0), ("$email", email));

    public bool Delete(string id)
    {
        lock (_gate)
        {
            // The result tells whether the account existed. Balances are removed separately
            // because the schema has no foreign key that would cascade.
            var removed = Execute("DELETE FROM accounts WHERE id = $id", ("$id", id)) > 0;
            Execute("DELETE FROM balances WHERE user_id = $id", ("$id", id));
            return removed;
        }
    }

    /// <summary>A visitor account: the one the id names when it is a visitor, else a new one.</summary>
    public Account Visitor(string userId)
    {
        lock (_gate)
        {
            if (userId.Length > 0 && FindById(userId) is { } known)
            {
                return known;
            }

            // Visitors share an empty e-mail and phone, so the id is their only handle. The hash
            // is random bytes rather than the result of a password, and the visitor flag of 1
            // keeps the row out of e-mail and phone lookups.
            var account = new Account(NewId(), string.Empty, string.Empty, NewId(), false);
            Execute(
                "INSERT INTO accounts (id, email, phone, salt, hash, live_user_id, visitor) VALUES ($id, '', '', $salt, $hash, $live, 1)",
                ("$id", account.Id), ("$salt", Array.Empty<byte>()), ("$hash", RandomNumberGenerator.GetBytes(32)), ("$live", account.LiveUserId));
            return account;
        }
    }

    /// <summary>A fresh six-digit code for the e-mail, replacing an older one.</summary>
    public string NewSecureCode(string email)
    {
        // The upper bound is exclusive, giving 0 to 999999, and D6 pads with zeros: 42 becomes
        // "000042". The e-mail is the table's primary key, so at most one code per address is
        // valid.
        var code = RandomNumberGenerator.GetInt32(0, 1_000_000).ToString("D6", CultureInfo.InvariantCulture);
        Execute("INSERT OR REPLACE INTO codes (email, code) VALUES ($email, $code)", ("$email", email), ("$code", code));
        return code;
    }

    /// <summary>
    /// Null when no code is pending, because Scalar then returns null and the cast passes it on.
    /// </summary>
    public string? SecureCode(string email) => Scalar("SELECT code FROM codes WHERE email = $email", ("$email", email)) as string;

    /// <summary>Sets a new password when the code is the one last sent; the code is used up.</summary>
    public bool ResetPassword(string email, string code, string newPassword)
    {
        // Checking and deleting the code under one lock means that two simultaneous resets cannot
        // both use it. A failed attempt leaves the code in place.
        lock (_gate)
        {
            var stored = SecureCode(email);
            if (stored == null || !CryptographicOperations.FixedTimeEquals(System.Text.Encoding.ASCII.GetBytes(stored), System.Text.Encoding.ASCII.GetBytes(code)))
            {
                return false;
            }

            // A new password gets a new salt; both columns must change together, or Login could no
            // longer reproduce the hash.
            var salt = RandomNumberGenerator.GetBytes(16);
            Execute("UPDATE accounts SET salt = $salt, hash = $hash WHERE email = $email", ("$salt", salt), ("$hash", Hash(newPassword, salt)), ("$email", email));
            Execute("DELETE FROM codes WHERE email = $email", ("$email", email));
            return true;
        }
    }

    /// <summary>
    /// Null means that no row exists, which callers can tell apart from a stored empty value.
    /// </summary>
    public (string Value, int Version)? GetSetting(int productId, string key)
    {
        using var connection = Open();
        using var command = Command(connection, "SELECT config_val, config_version FROM settings WHERE product_id = $p AND config_key = $k", ("$p", productId), ("$k", key));
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetString(0), reader.GetInt32(1)) : null;
    }

    /// <summary>
    /// Replaces value and version together. The version is stored as given, with no comparison to
    /// the old one, so raising it is up to the caller.
    /// </summary>
    public void SetSetting(int productId, string key, string value, int version) =>
        Execute(
            "INSERT OR REPLACE INTO settings (product_id, config_key, config_val, config_version) VALUES ($p, $k, $v, $ver)",
            ("$p", productId), ("$k", key), ("$v", value), ("$ver", version));

    /// <summary>The stored game data of a user (a JSON object), or null when none was uploaded.</summary>
    public string? GetData(string userId, int productId) =>
        Scalar("SELECT data FROM balances WHERE user_id = $u AND product_id = $p", ("$u", userId), ("$p", productId)) as string;

    /// <summary>
    /// The text is stored unchecked, so the caller must pass valid JSON: the load endpoint parses
    /// it again.
    /// </summary>
    public void SetData(string userId, int productId, string json) =>
        Execute("INSERT OR REPLACE INTO balances (user_id, product_id, data) VALUES ($u, $p, $d)", ("$u", userId), ("$p", productId), ("$d", json));

    /// <summary>
    /// 12 random bytes give 24 lowercase hex characters. Lookups compare text exactly, so the
    /// casing has to stay the same.
    /// </summary>
    private static string NewId() => Convert.ToHexString(RandomNumberGenerator.GetBytes(12)).ToLowerInvariant();

    /// <summary>
    /// The iteration count, algorithm and output length are not stored with the account. Changing
    /// any of them makes existing passwords fail to match.
    /// </summary>
    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, 100_000, HashAlgorithmName.SHA256, 32);

    /// <summary>
    /// Shared lookup behind Login and the Find methods. The switch runs first, so an unsupported
    /// column throws even for an empty value.
    /// </summary>
    private (Account Account, byte[] Salt, byte[] Hash)? FindRow(string column, string value)
    {
        // The column comes from this class only, never from a request.
        var sql = column switch
        {
            "id" => "SELECT id, email, phone, live_user_id, disabled, salt, hash FROM accounts WHERE id = $v",
            "email" => "SELECT id, email, phone, live_user_id, disabled, salt, hash FROM accounts WHERE email = $v AND visitor = 0",
            "phone" => "SELECT id, email, phone, live_user_id, disabled, salt, hash FROM accounts WHERE phone = $v AND visitor = 0",
            _ => throw new ArgumentOutOfRangeException(nameof(column)),
        };
        // Accounts without a phone number store an empty string, so an empty search value must not
        // reach the query, where it would match one of them.
        if (value.Length == 0)
        {
            return null;
        }

        using var connection = Open();
        using var command = Command(connection, sql, ("$v", value));
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            return null;
        }

        // The ordinals follow the column order of the SELECT statements above, so all three must
        // list their columns alike.
        var account = new Account(reader.GetString(0), reader.GetString(1), reader.GetString(2), reader.GetString(3), reader.GetInt32(4) != 0);
        return (account, (byte[])reader["salt"], (byte[])reader["hash"]);
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(_connection);
        connection.Open();
        return connection;
    }

    /// <summary>
    /// Parameter names must match the placeholders in the statement, including the leading dollar
    /// sign. The caller disposes the command.
    /// </summary>
    private static SqliteCommand Command(SqliteConnection connection, string sql, params (string Name, object Value)[] parameters)
    {
        var command = connection.CreateCommand();
#pragma warning disable CA2100 // Statements are constants of this class; values go in as parameters.
        command.CommandText = sql;
#pragma warning restore CA2100
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value);
        }

        return command;
    }

    /// <summary>
    /// Returns the number of changed rows, which Delete uses to see whether anything was there.
    /// </summary>
    private int Execute(string sql, params (string Name, object Value)[] parameters)
    {
        using var connection = Open();
        using var command = Command(connection, sql, parameters);
        return command.ExecuteNonQuery();
    }

    private object? Scalar(string sql, params (string Name, object Value)[] parameters)
    {
        using var connection = Open();
        using var command = Command(connection, sql, parameters);
        return command.ExecuteScalar();
    }
}
