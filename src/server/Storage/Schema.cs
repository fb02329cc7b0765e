namespace Velmoria.Server.Storage;

/// <summary>The database's layout. To change it, append a step; the file's user_version counts the steps it has had.</summary>
internal static class Schema
{
    public static readonly string[] Steps =
    [
        """
        CREATE TABLE server_values (name TEXT PRIMARY KEY, value TEXT NOT NULL) STRICT;

        -- A player's progress is one JSON document. Only what is searched across accounts has a column.
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            service_id TEXT NOT NULL UNIQUE,
            uid TEXT NOT NULL UNIQUE,
            name TEXT NOT NULL,
            folded_name TEXT NOT NULL UNIQUE,
            level INTEGER NOT NULL,
            deleted_on_day INTEGER,
            state TEXT NOT NULL
        ) STRICT;

        CREATE TABLE logins (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            token_hash BLOB NOT NULL UNIQUE,
            key_hash BLOB NOT NULL
        ) STRICT;
        CREATE INDEX logins_by_account ON logins (account_id, id);

        CREATE TABLE scores (
            board TEXT NOT NULL,
            season INTEGER NOT NULL,
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            value INTEGER NOT NULL,
            seconds INTEGER NOT NULL,
            PRIMARY KEY (account_id, board, season)
        ) STRICT;
        CREATE INDEX scores_by_rank ON scores (board, season, value DESC, seconds, account_id);

        CREATE TABLE purchases (
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            purchase_id TEXT NOT NULL,
            product TEXT NOT NULL,
            PRIMARY KEY (account_id, purchase_id)
        ) STRICT;
        """,
        """
        -- What each name looks like, with look-alike letters folded together, so that no new name passes for one that is taken. A file
        -- that a server without it wrote gets it for every row at the next start.
        ALTER TABLE accounts ADD COLUMN skeleton TEXT;
        CREATE INDEX accounts_by_skeleton ON accounts (skeleton);
        """,
        """
        -- What each name looks like as it is written, beside the skeleton above, which is made of it in capitals. A file that a server
        -- without it wrote gets it for every row at the next start.
        ALTER TABLE accounts ADD COLUMN written_skeleton TEXT;
        CREATE INDEX accounts_by_written_skeleton ON accounts (written_skeleton);
        """,
        """
        -- The final ranking of each raid season whose tally is over, made once from the scores when it is first needed: every reward
        -- of the season is paid from it, so no later change (an account deleted or back) moves a place that was paid.
        CREATE TABLE final_seasons (board TEXT NOT NULL, season INTEGER NOT NULL, PRIMARY KEY (board, season)) STRICT;
        CREATE TABLE final_ranks (
            board TEXT NOT NULL,
            season INTEGER NOT NULL,
            account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
            rank INTEGER NOT NULL,
            value INTEGER NOT NULL,
            seconds INTEGER NOT NULL,
            PRIMARY KEY (account_id, board, season)
        ) STRICT;
        CREATE INDEX final_ranks_by_rank ON final_ranks (board, season, rank);
        """,
    ];
}
