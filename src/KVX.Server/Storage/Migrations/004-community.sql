ALTER TABLE accounts ADD COLUMN blockedUntil INTEGER NOT NULL DEFAULT 0;
ALTER TABLE accounts ADD COLUMN nextOffer INTEGER NOT NULL DEFAULT 0;

CREATE TABLE messages (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    author INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    text TEXT NOT NULL,
    posted INTEGER NOT NULL
);
CREATE INDEX messagesByAuthor ON messages (author, posted);

CREATE TABLE reports (
    message INTEGER NOT NULL REFERENCES messages ON DELETE CASCADE,
    reporter INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    PRIMARY KEY (message, reporter)
) WITHOUT ROWID;

-- Until it is accepted, a share's points are in neither balance.
CREATE TABLE shares (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    sender INTEGER REFERENCES accounts ON DELETE SET NULL,
    receiver INTEGER REFERENCES accounts ON DELETE SET NULL,
    amount INTEGER NOT NULL CHECK (amount > 0),
    accepted INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX sharesBySender ON shares (sender);
CREATE INDEX sharesByReceiver ON shares (receiver, accepted);

CREATE TABLE pointRequests (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    asker INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    asked INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    UNIQUE (asked, asker)
);

CREATE TABLE contestants (
    id INTEGER PRIMARY KEY AUTOINCREMENT,
    contest INTEGER NOT NULL,
    account INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    name TEXT NOT NULL,
    email TEXT NOT NULL COLLATE NOCASE,
    mobile TEXT NOT NULL,
    lastUpload TEXT NOT NULL DEFAULT '',
    UNIQUE (contest, account),
    UNIQUE (contest, email)
);

-- The category is a counter's place in a day record, and the day counts from 1970.
CREATE TABLE contestScores (
    contestant INTEGER NOT NULL REFERENCES contestants ON DELETE CASCADE,
    category INTEGER NOT NULL,
    day INTEGER NOT NULL,
    score INTEGER NOT NULL,
    PRIMARY KEY (contestant, category, day)
) WITHOUT ROWID;

-- The owner is 'device:' or 'account:' and its id.
CREATE TABLE acknowledgedGoodies (
    owner TEXT NOT NULL,
    goodie INTEGER NOT NULL,
    PRIMARY KEY (owner, goodie)
) WITHOUT ROWID;
