-- The points forms that an account has lately counted. They outlive its sessions, since a lost reply can too.
CREATE TABLE receipts (
    id INTEGER PRIMARY KEY,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    hash TEXT NOT NULL,
    UNIQUE (account, hash)
);

ALTER TABLE sessions DROP COLUMN lastSync;
ALTER TABLE sessions DROP COLUMN openingBalance;
