ALTER TABLE accounts ADD COLUMN isPractice INTEGER NOT NULL DEFAULT 0;
CREATE INDEX practiceSides ON accounts (id) WHERE isPractice;
INSERT INTO accounts (name, activation, created, isPractice)
VALUES ('Practice A', '', 0, 1), ('Practice B', '', 0, 1), ('Practice C', '', 0, 1);

CREATE TABLE buddies (
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    buddy INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    PRIMARY KEY (account, buddy)
) WITHOUT ROWID;

-- The result is the recipient's: 'new', 'won', 'lost' or 'tied'.
CREATE TABLE challenges (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    challenger INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    recipient INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    mode TEXT NOT NULL,
    type TEXT NOT NULL,
    overs INTEGER NOT NULL,
    runs INTEGER NOT NULL,
    difficulty INTEGER NOT NULL,
    comment TEXT NOT NULL,
    challengerTeam INTEGER NOT NULL,
    recipientTeam INTEGER NOT NULL,
    expires INTEGER NOT NULL,
    result TEXT NOT NULL DEFAULT 'new',
    played INTEGER,
    hiddenByChallenger INTEGER NOT NULL DEFAULT 0,
    hiddenByRecipient INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX challengesByChallenger ON challenges (challenger);
CREATE INDEX challengesByRecipient ON challenges (recipient);

-- Apart from the challenges, so that a player's record outlives the opponent's account.
CREATE TABLE results (
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    result TEXT NOT NULL,
    stars INTEGER NOT NULL,
    played INTEGER NOT NULL
);
CREATE INDEX resultsByAccount ON results (account, played, stars);
