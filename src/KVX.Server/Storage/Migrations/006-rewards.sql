-- A player's id is all that logs them in, so it is kept as a hash, like the token.
CREATE TABLE rewardPlayers (
    id INTEGER PRIMARY KEY,
    uuidHash TEXT NOT NULL UNIQUE,
    tokenHash TEXT UNIQUE,
    tokenExpires INTEGER NOT NULL DEFAULT 0
);

CREATE TABLE rewardPayments (
    player INTEGER NOT NULL REFERENCES rewardPlayers ON DELETE CASCADE,
    id TEXT NOT NULL,
    coin TEXT NOT NULL,
    amount INTEGER NOT NULL CHECK (amount > 0),
    PRIMARY KEY (player, id)
) WITHOUT ROWID;
