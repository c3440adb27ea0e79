-- When a payment was made, in seconds since 1970, so that a day's coins can be capped. Older ones count as long ago.
ALTER TABLE rewardPayments ADD COLUMN paid INTEGER NOT NULL DEFAULT 0;
CREATE INDEX rewardPaymentsByTime ON rewardPayments (player, coin, paid);
