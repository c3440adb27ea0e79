-- AUTOINCREMENT, so that a removed account's id, which devices still hold, never becomes somebody else's.
CREATE TABLE accounts (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    name TEXT NOT NULL,
    email TEXT UNIQUE COLLATE NOCASE,
    socialId TEXT UNIQUE,
    passwordHash TEXT,
    mailedHash TEXT,
    mailedUntil INTEGER NOT NULL DEFAULT 0,
    activation TEXT NOT NULL,
    verified INTEGER NOT NULL DEFAULT 0,
    picture TEXT NOT NULL DEFAULT '',
    points INTEGER NOT NULL DEFAULT 0 CHECK (points BETWEEN 0 AND 2147483647),
    created INTEGER NOT NULL
);

CREATE TABLE sessions (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    tokenHash TEXT NOT NULL UNIQUE,
    lastSync TEXT NOT NULL DEFAULT '',
    openingBalance INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX sessionsByAccount ON sessions (account);

CREATE TABLE verifications (
    account INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    tokenHash TEXT NOT NULL UNIQUE,
    email TEXT NOT NULL,
    expires INTEGER NOT NULL
);

CREATE TABLE pictures (
    account INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    name TEXT NOT NULL UNIQUE,
    png BLOB NOT NULL
);

-- The texts that a device stores under an account: career, power-ups, missions, achievements.
CREATE TABLE records (
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    name TEXT NOT NULL,
    text TEXT NOT NULL,
    PRIMARY KEY (account, name)
) WITHOUT ROWID;
