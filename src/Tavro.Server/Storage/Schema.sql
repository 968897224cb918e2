-- Every row about a player hangs off the account and is deleted with it. Ids are never used twice, so that one kept
-- by a client or a match can't come to mean somebody else's. An expiry is in Unix seconds. A folded nickname is the
-- nickname as it looks, so that no two names look alike.
BEGIN;

CREATE TABLE IF NOT EXISTS accounts (
    id              INTEGER PRIMARY KEY AUTOINCREMENT,
    nickname        TEXT NOT NULL,
    folded_nickname TEXT NOT NULL UNIQUE,
    email           TEXT UNIQUE,
    password_hash   TEXT,
    device_hash     TEXT UNIQUE,
    created         TEXT NOT NULL,
    updated         TEXT NOT NULL,
    gold            INTEGER NOT NULL CHECK (gold >= 0),
    gems            INTEGER NOT NULL,
    energy          INTEGER NOT NULL,
    experience      INTEGER NOT NULL DEFAULT 0,
    rating          INTEGER NOT NULL,
    victories       INTEGER NOT NULL DEFAULT 0,
    losses          INTEGER NOT NULL DEFAULT 0,
    knockouts       INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX IF NOT EXISTS accounts_by_rating ON accounts (rating DESC, id);

CREATE TABLE IF NOT EXISTS tokens (
    hash    TEXT PRIMARY KEY,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    expires INTEGER NOT NULL
) STRICT;
CREATE INDEX IF NOT EXISTS tokens_by_account ON tokens (account);

-- An account may have a few codes out at once, so that asking again voids none; they last minutes, so the table of
-- one code to an account that came before is dropped rather than carried over.
DROP TABLE IF EXISTS reset_codes;
CREATE TABLE IF NOT EXISTS mailed_codes (
    hash    TEXT PRIMARY KEY,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    expires INTEGER NOT NULL
) STRICT;
CREATE INDEX IF NOT EXISTS mailed_codes_by_account ON mailed_codes (account);

CREATE TABLE IF NOT EXISTS items (
    id      INTEGER PRIMARY KEY AUTOINCREMENT,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    prefab  INTEGER NOT NULL,
    rarity  INTEGER NOT NULL,
    stars   INTEGER,
    level   INTEGER,
    slot    INTEGER,
    UNIQUE (account, slot)
) STRICT;

CREATE TABLE IF NOT EXISTS skins (
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    skin    INTEGER NOT NULL,
    PRIMARY KEY (account, skin)
) STRICT;

CREATE TABLE IF NOT EXISTS daily_claims (
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    offer   INTEGER NOT NULL,
    day     INTEGER NOT NULL,
    PRIMARY KEY (account, offer)
) STRICT;

-- A record is open until it has a result; started is in Unix milliseconds.
CREATE TABLE IF NOT EXISTS bot_fights (
    id      INTEGER PRIMARY KEY AUTOINCREMENT,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    result  TEXT,
    started INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX IF NOT EXISTS bot_fights_by_account ON bot_fights (account);

CREATE TABLE IF NOT EXISTS settled_matches (id TEXT PRIMARY KEY) STRICT;

COMMIT;
